// A corner of the one triangle that covers the whole target.
vec2 coverCorner()
{
    return vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
}
