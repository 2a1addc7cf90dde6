// How a point of a mesh is lit, whether for each pixel or for each corner.
uniform vec3 uEye, uTowardSun, uSunLight, uSkyLight, uGroundLight, uRimLight;
uniform vec2 uFog;     // start, 1 / depth
uniform vec3 uSurface; // rim, share of the fog, 1 when opaque
uniform vec4 uFlash;

#if LAMPS > 0
uniform vec4 uLights[LAMPS * 2]; // place and 1 / range squared, then colour; an empty slot gives no light
#endif

uniform sampler2DShadow uSceneryShadows, uMovingShadows;
uniform mat4 uToSceneryShadows, uToMovingShadows;
uniform vec2 uShadowLift; // how far off the surface each map is read

// Where a point is read in each shadow map. Both are straight maps of the world, so a picture can work them out at the
// corners of each triangle and let them run between, to the same result as at every pixel.
vec3 inSceneryShadows(vec3 position, vec3 normal)
{
    return (uToSceneryShadows * vec4(position + normal * uShadowLift.x, 1.0)).xyz;
}

vec3 inMovingShadows(vec3 position, vec3 normal)
{
    return (uToMovingShadows * vec4(position + normal * uShadowLift.y, 1.0)).xyz;
}

// Shadows fade out toward the edge of their map.
float sunlit(sampler2DShadow map, vec3 place)
{
    vec2 offCentre = abs(place.xy - 0.5);
    return min(textureLod(map, place, 0.0) + max(max(offCentre.x, offCentre.y) * 20.0 - 9.0, 0.0), 1.0);
}

float sunshine(vec3 normal, vec3 sceneryPlace, vec3 movingPlace)
{
    float sun = clamp(dot(normal, uTowardSun) * 1.15, 0.0, 1.0);
#ifdef MOVINGSHADOWS
    sun *= sunlit(uMovingShadows, movingPlace);
#endif
    return sun * sunlit(uSceneryShadows, sceneryPlace);
}

vec3 lampLight(vec3 position, vec3 normal)
{
    vec3 light = vec3(0.0);
#if LAMPS > 0
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = uLights[i * 2].xyz - position;
        float distanceSquared = dot(toLamp, toLamp) + 1e-4;
        float nearness = max(1.0 - distanceSquared * uLights[i * 2].w, 0.0);
        float facing = max(dot(toLamp, normal) * inversesqrt(distanceSquared) * 0.8 + 0.2, 0.0);
        light += uLights[i * 2 + 1].rgb * (nearness * nearness * nearness * facing);
    }
#endif
    return light;
}

// Leaves the darks as painted and rolls the brights off. A gamma of 2 stands in for sRGB throughout.
vec3 toneMapped(vec3 x)
{
    return sqrt(x * (2.0 * x + 0.3) / (x * (1.9 * x + 1.0) + 0.3));
}

// The premultiplied colour of a point. Its finish is glow and gloss; its places are those in the shadow maps.
// Clear air is for what lies wholly nearer than the fog starts, where the fog would come to nothing.
vec4 shade(vec3 position, vec3 normal, vec4 paint, vec2 finish, vec2 inPicture, vec3 sceneryPlace, vec3 movingPlace)
{
    vec3 sight = position - uEye;
#ifdef CLEARAIR
    sight = normalize(sight);
    float fog = 0.0;
#else
    float range = length(sight);
    sight *= 1.0 / range;
    float depth = clamp((range - uFog.x) * uFog.y, 0.0, 1.0);
    float fog = depth * (1.0 + depth - depth * depth) * uSurface.y;
#endif

#ifdef ADDITIVE
    return vec4(paint.rgb * (paint.a * (1.0 - fog)), 0.0);
#else
    // The part of the ambient light that comes from the viewer's side keeps the facets apart in shadow.
    float facing = max(-dot(normal, sight), 0.0);
#ifndef MATT
    float grazing = (1.0 - facing) * (1.0 - facing);
#endif
    vec3 ambient = mix(uGroundLight, uSkyLight, normal.y * 0.5 + 0.5) * (1.0 + 0.45 * facing + 0.15 * normal.x);
    vec3 sun = uSunLight * sunshine(normal, sceneryPlace, movingPlace), albedo = paint.rgb * paint.rgb;
    vec3 light = albedo * (ambient + sun + lampLight(position, normal) + finish.x * 2.4);

    // Something matt, without a rim light, has neither highlights nor a lit edge.
#ifndef MATT
    float glint = max(dot(reflect(sight, normal), uTowardSun), 0.0);
    glint *= glint;
    glint *= glint;
    light += finish.y * (albedo + 0.1) * (sun * (glint * glint * 1.5) + ambient * grazing);
    light += uRimLight * (albedo + 0.12) * (uSurface.x * grazing * grazing * (0.6 + 0.4 * normal.y));
#endif

    // What glows shows further through the fog.
    vec3 color = mix(toneMapped(light), uFlash.rgb, uFlash.a);
#ifndef CLEARAIR
    color = mix(color, airColor(sight), fog * (1.0 - finish.x * 0.55 * min(4.0 - depth * 4.0, 1.0)));
#endif
    float alpha = max(paint.a, uSurface.z);
    return vec4(color * (vignette(inPicture) * alpha), alpha);
#endif
}
