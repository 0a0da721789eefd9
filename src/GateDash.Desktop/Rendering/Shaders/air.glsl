// Shared by every shader: the camera, and the sky into which far things melt.
uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec3 fogColor;
uniform vec3 zenith;
uniform vec2 fogRange; // where the fog starts, and one over its depth

vec3 skyColor(float height)
{
    float share = clamp(height * 3.2, 0.0, 1.0);
    return mix(fogColor, zenith, share * (2.0 - share));
}

float fogShare(float range)
{
    float share = clamp((range - fogRange.x) * fogRange.y, 0.0, 1.0);
    return share * share * (3.0 - 2.0 * share);
}
