in vec2 vUv;
out vec4 oColor;

uniform sampler2D uTexture;
uniform vec2 uTexel;

uniform int uShadeCount;
uniform vec4 uShadeAreas[MOST_SHADES]; // corners in pixels
uniform vec4 uShadeRamps[MOST_SHADES]; // 0 at the dark side, 1 at the far one; then the knee
uniform vec4 uShadeTints[MOST_SHADES]; // premultiplied

// Does what blending each shade's two quads over the picture would: its strength falls to the knee halfway, then to nothing.
vec3 shaded(vec3 color)
{
    vec2 pixel = gl_FragCoord.xy;
    for (int i = 0; i < uShadeCount; i++)
    {
        vec4 area = uShadeAreas[i];
        vec4 ramp = uShadeRamps[i];
        float t = dot(ramp.xy, pixel) + ramp.z;
        float strength = max(1.0 + 2.0 * t * (ramp.w - 1.0), 2.0 * ramp.w * (1.0 - t));
        strength *= float(all(greaterThanEqual(pixel, area.xy)) && all(lessThan(pixel, area.zw)));
        color = color * (1.0 - uShadeTints[i].a * strength) + uShadeTints[i].rgb * strength;
    }
    return color;
}

vec3 at(vec2 texels)
{
    return textureLod(uTexture, vUv + texels * uTexel, 0.0).rgb;
}

// Finds which way an edge runs from the brightness at the pixel's corners, and blurs along it only.
void main()
{
    const vec3 weights = vec3(0.35, 0.5, 0.15);
    float rising = dot(at(vec2(0.5, 0.5)) - at(vec2(-0.5, -0.5)), weights);
    float falling = dot(at(vec2(-0.5, 0.5)) - at(vec2(0.5, -0.5)), weights);
    vec2 slope = vec2(rising - falling, rising + falling);
    float isEdge = step(0.05, abs(slope.x) + abs(slope.y));

    // The nearer an edge is to level or upright, the longer its steps.
    vec2 along = vec2(-slope.y, slope.x) / max(max(abs(slope.x), abs(slope.y)), 1e-4);
    along *= isEdge * min(0.6 / (min(abs(along.x), abs(along.y)) + 0.15), 2.2);
    oColor = vec4(shaded((at(along) + at(-along) + at(along * 0.33) + at(along * -0.33)) * 0.25), 1.0);
}
