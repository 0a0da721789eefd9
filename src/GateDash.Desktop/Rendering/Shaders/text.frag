uniform sampler2D atlas;

in vec4 shade;
in vec3 ink;
out vec4 pixel;

void main()
{
    float fromStroke = texture(atlas, ink.xy).r;
    float perPixel = max(length(vec2(dFdx(fromStroke), dFdy(fromStroke))), 0.0001);
    pixel = shade * clamp((ink.z - fromStroke) / perPixel + 0.5, 0.0, 1.0);
}
