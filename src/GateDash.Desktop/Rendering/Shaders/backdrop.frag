// The sky, and a sea without an edge: each pixel's ray is followed down to the sea's level.
uniform vec3 seaDeep;
uniform vec3 seaShallow;
uniform vec4 seaCrest;
uniform vec3 sea; // its depth under the eye, one over the size of its pattern, and how far the pattern has drifted

in vec3 ray;
out vec4 pixel;

// A rounded wave from -1 to 1 with a period of 1, at a fraction of a sine's cost.
vec2 wave(vec2 phase)
{
    vec2 ramp = fract(phase) * 2.0 - 1.0;
    return 4.0 * ramp * (1.0 - abs(ramp));
}

void main()
{
    vec3 sight = normalize(ray);
    float range = sea.x / max(-sight.y, 0.001);
    vec2 spot = (eye.xz + sight.xz * range) * sea.y;

    spot += 0.11 * wave(spot.yx * 1.7 + sea.z);
    vec2 swell = wave(vec2(spot.x * 2.3 + spot.y * 1.1, spot.y * 3.1 - spot.x * 0.9) - sea.z);
    float height = (swell.x + swell.y) * 0.5;

    // A step in the colour, and a line along the crests: both crisp nearby, and softer far off, where they would flicker.
    vec2 edges = clamp(vec2(height, 0.05 * swell.x + 0.025 - abs(height - 0.45)) * (900.0 / (range + 10.0)), 0.0, 1.0);
    vec3 water = mix(seaDeep, seaShallow, height * 0.35 + 0.35 + edges.x * 0.3);
    water = mix(water, seaCrest.rgb, edges.y * seaCrest.a);
    pixel = vec4(mix(water, skyColor(sight.y), fogShare(range)), 1.0);
}
