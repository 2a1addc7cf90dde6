in vec3 vPosition, vNormal;
in vec4 vColor;
in vec2 vFinish;
out vec4 oColor;

uniform vec3 uEye, uTowardSun, uSunLight, uSkyLight, uGroundLight, uRimLight;
uniform vec2 uFog;     // start, 1 / depth
uniform vec3 uSurface; // rim, share of the fog, 1 when opaque
uniform vec4 uFlash;

uniform int uLightCount;
uniform vec4 uLights[MOST_LIGHTS * 2]; // place and 1 / range squared, then colour

uniform sampler2D uTexture, uNoise;
uniform sampler2DShadow uSceneryShadows, uMovingShadows;
uniform mat4 uToSceneryShadows, uToMovingShadows;
uniform vec2 uShadowLift; // how far off the surface each map is read

#ifdef TEXTURED
in vec2 vUv;
#endif

// Shadows fade out toward the edge of their map.
float sunlit(sampler2DShadow map, mat4 toMap, float lift)
{
    vec3 place = (toMap * vec4(vPosition + vNormal * lift, 1.0)).xyz;
    vec2 offCentre = abs(place.xy - 0.5);
    return min(textureLod(map, place, 0.0) + max(max(offCentre.x, offCentre.y) * 20.0 - 9.0, 0.0), 1.0);
}

vec3 lampLight()
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < uLightCount; i++)
    {
        vec3 toLamp = uLights[i * 2].xyz - vPosition;
        float distanceSquared = dot(toLamp, toLamp) + 1e-4;
        float nearness = max(1.0 - distanceSquared * uLights[i * 2].w, 0.0);
        float facing = max(dot(toLamp, vNormal) * inversesqrt(distanceSquared) * 0.8 + 0.2, 0.0);
        light += uLights[i * 2 + 1].rgb * (nearness * nearness * nearness * facing);
    }
    return light;
}

// Leaves the darks as painted and rolls the brights off. A gamma of 2 stands in for sRGB throughout.
vec3 toneMapped(vec3 x)
{
    return sqrt(x * (2.0 * x + 0.3) / (x * (1.9 * x + 1.0) + 0.3));
}

void main()
{
    vec4 paint = vColor;
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    paint *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif

    vec3 sight = vPosition - uEye;
    float closeness = inversesqrt(dot(sight, sight));
    sight *= closeness;
    float clarity = 1.0 - clamp((1.0 / closeness - uFog.x) * uFog.y, 0.0, 1.0);
    float fog = (1.0 - clarity * clarity) * uSurface.y;

#ifdef ADDITIVE
    oColor = vec4(paint.rgb * (paint.a * (1.0 - fog)), 0.0);
#else
#ifdef WEATHERED
    vec2 onSurface = abs(vNormal.y) > 0.7 ? vPosition.xz : vec2(vPosition.x + vPosition.z, vPosition.y * 0.6);
    paint.rgb *= 0.86 + 0.28 * texture(uNoise, onSurface * 0.09).g;
#endif

    float sun = clamp(dot(vNormal, uTowardSun) * 1.15, 0.0, 1.0) * sunlit(uSceneryShadows, uToSceneryShadows, uShadowLift.x);
#ifdef MOVINGSHADOWS
    sun *= sunlit(uMovingShadows, uToMovingShadows, uShadowLift.y);
#endif

    // The part of the ambient light that comes from the viewer's side keeps the facets apart in shadow.
    float facing = max(-dot(vNormal, sight), 0.0), grazing = (1.0 - facing) * (1.0 - facing);
    vec3 ambient = mix(uGroundLight, uSkyLight, vNormal.y * 0.5 + 0.5) * (1.0 + 0.45 * facing + 0.15 * vNormal.x);
    vec3 albedo = paint.rgb * paint.rgb;
    vec3 light = albedo * (ambient + uSunLight * sun + lampLight() + vFinish.x * 2.4);

    float glint = max(dot(reflect(sight, vNormal), uTowardSun), 0.0);
    glint *= glint;
    glint *= glint;
    light += vFinish.y * (albedo + 0.1) * (uSunLight * (glint * glint * sun * 1.5) + ambient * grazing);
    light += uRimLight * (albedo + 0.12) * (uSurface.x * grazing * grazing * (0.6 + 0.4 * vNormal.y));

    vec3 color = mix(toneMapped(light), uFlash.rgb, uFlash.a);
    color = mix(color, airColor(sight), fog * (1.0 - vFinish.x * 0.55 * min(clarity * 4.0, 1.0)));
    float alpha = max(paint.a, uSurface.z);
    oColor = vec4(color * (vignette() * alpha), alpha);
#endif
}
