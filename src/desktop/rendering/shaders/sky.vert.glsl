#include cover

uniform mat4 projection; // from clip space to a direction in the world

layout(location = 0) out vec3 ray;

void main()
{
    gl_Position = vec4(coverCorner(), 1.0, 1.0); // as far away as can be
    ray = (projection * gl_Position).xyz;
}
