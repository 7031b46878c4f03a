// One triangle that covers the view, as far away as can be.
#include frame

uniform mat4 projection; // from clip space to a direction in the world

out vec3 ray;

void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    ray = (projection * vec4(corner, 1.0, 1.0)).xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}
