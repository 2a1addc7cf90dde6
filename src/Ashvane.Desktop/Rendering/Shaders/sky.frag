in vec3 vDirection;
out vec4 oColor;

uniform sampler2D uNoise;
uniform vec3 uCloudColor, uDiscColor;
uniform vec3 uSky; // cloud cover, cloud drift, 1 / the disc's radius

void main()
{
    vec3 direction = normalize(vDirection);
    vec3 air = airColor(direction);
    float height = max(direction.y, 0.0);

    float radii = length(direction - uTowardDisc) * uSky.z;
    float corona = 0.75 / (1.0 + radii * radii * 0.22);
    vec3 sky = air + (1.0 - air) * uDiscColor * corona * min(height * 14.0, 1.0);

    vec2 ceiling = direction.xz / (height + 0.16) * vec2(0.085, 0.15) + uSky.y;
    float cloud = textureLod(uNoise, ceiling, 0.0).r - 0.8 + uSky.x * 0.62;
    float cover = smoothstep(0.0, 0.16, cloud) * smoothstep(0.01, 0.16, height);
    vec3 litEdge = mix(uCloudColor, uHorizon, 0.55) + uDiscColor * corona * 0.6;
    sky = mix(sky, mix(litEdge, uCloudColor, smoothstep(0.02, 0.3, cloud)), cover * 0.8);

    float disc = clamp((1.0 - radii) * 16.0, 0.0, 1.0) * min(height * 60.0, 1.0);
    // The clouds' own noise, already fetched, marks the disc: seas on a moon, smoke across a sun.
    float marks = smoothstep(0.35, 0.65, abs(fract(cloud * 5.0) * 2.0 - 1.0)) * 0.09 + radii * radii * 0.07;
    sky = mix(sky, uDiscColor * 0.35 + 0.72 - marks, disc * (1.0 - cover * 0.45));

    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    oColor = vec4(sky * vignette(gl_FragCoord.xy * uVignette.xy - 1.0) + dither / 255.0, 1.0);
}
