#include cover

layout(location = 0) out vec2 uv;

void main()
{
    gl_Position = vec4(coverCorner(), 0.0, 1.0);
    uv = gl_Position.xy * 0.5 + 0.5;
}
