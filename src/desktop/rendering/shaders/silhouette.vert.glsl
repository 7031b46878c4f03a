// A mesh as a bare shape, for shadow maps and outlines.
#include mesh

uniform mat4 projection;

layout(location = 0) out vec2 uv;

void main()
{
    uv = texturePoint;
    gl_Position = projection * (placement() * vec4(position, 1.0));
}
