// What the sky and everything seen through the air share. These colours are as displayed, not linear.
uniform vec3 uHorizon, uZenith, uTowardDisc, uSunGlow;
uniform vec3 uVignette; // 2 / width, 2 / height, strength

vec3 airColor(vec3 direction)
{
    float height = max(direction.y, 0.0);
    float nearDisc = max(dot(direction, uTowardDisc), 0.0);
    nearDisc *= nearDisc;
    nearDisc *= nearDisc;
    vec3 sky = mix(uHorizon, uZenith, min(height * 1.5 / (height + 0.3), 1.0));
    return sky + (1.0 - sky) * uSunGlow * (nearDisc * nearDisc);
}

// The offset is from the middle of the picture, and 1 at its edges.
float vignette(vec2 offset)
{
    float reach = dot(offset, offset) * 0.5;
    return 1.0 - uVignette.z * reach * (0.5 + 0.5 * reach);
}
