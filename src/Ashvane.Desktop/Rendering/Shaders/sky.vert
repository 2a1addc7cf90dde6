uniform vec3 uForward, uRight, uUp; // the last two reach the edges of the view
out vec3 vDirection;

// One triangle over the whole picture, as far away as can be.
void main()
{
    vec2 corner = vec2(gl_VertexID & 2, (gl_VertexID << 1) & 2) * 2.0 - 1.0;
    vDirection = uForward + uRight * corner.x + uUp * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
