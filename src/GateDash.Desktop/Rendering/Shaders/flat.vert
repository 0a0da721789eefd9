layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 glyph;

out vec4 shade;
out vec3 ink; // the place in the glyph atlas, and the distance at which the ink ends

void main()
{
    shade = color;
    ink = glyph.xyz;
    gl_Position = viewProjection * vec4(position, 1.0);
}
