// All lighting is done for each corner, not each pixel: without a GPU, pixels are what costs.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 normalAndGlow;

uniform vec3 toSun;
uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 rimLight;
uniform float seaLevel;

out vec3 shade;

void main()
{
    vec3 normal = normalize(normalAndGlow.xyz);
    float range = distance(position, eye);
    vec3 sight = (position - eye) / range;

    float sun = clamp(dot(normal, toSun) * 0.85 + 0.15, 0.0, 1.0);
    vec3 light = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) + sunLight * sun;

    // Floors are seen edge-on all the way to the horizon, so they get no rim.
    float edge = 1.0 - abs(dot(normal, sight));
    float rim = edge * edge * (1.0 - normal.y * normal.y * normal.y * normal.y);
    vec3 lit = mix(color.rgb * light + rimLight * rim, color.rgb, normalAndGlow.w);

    shade = mix(min(lit, 1.0), skyColor(sight.y), fogShare(range));

    // What is all but lost in the fog settles onto the sea, or it would pop up as a pale ghost in front of the skyline.
    float settled = smoothstep(0.72, 1.0, (range - fogRange.x) * fogRange.y);
    gl_Position = viewProjection * vec4(position.x, mix(position.y, seaLevel, settled), position.z, 1.0);
}
