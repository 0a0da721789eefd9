// One triangle over the whole window, behind everything else.
uniform vec3 viewRight;
uniform vec3 viewUp;
uniform vec3 viewForward;

out vec3 ray;

void main()
{
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    ray = viewForward + corner.x * viewRight + corner.y * viewUp;
    gl_Position = vec4(corner, 0.0, 1.0);
}
