// A triangle over the view carrying, per corner, the world points on the near and far planes; the sky's view ray
// is their difference, worked out per pixel.
uniform mat4 uInvViewProj;
out vec4 vNear;
out vec4 vFar;

void main()
{
    vec2 p = vec2((gl_VertexID == 1) ? 3.0 : -1.0, (gl_VertexID == 2) ? 3.0 : -1.0);
    vNear = uInvViewProj * vec4(p, -1.0, 1.0);
    vFar = uInvViewProj * vec4(p, 1.0, 1.0);
    gl_Position = vec4(p, 1.0, 1.0);
}
