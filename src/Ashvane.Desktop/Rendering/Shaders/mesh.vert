layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec3 aFinish; // glow, gloss, weight of the second bone
layout(location = 5) in vec2 aBones;

uniform mat4 uViewProjection;

// Each placement is three rows of a matrix.
#ifdef SKINNED
uniform vec4 uPlacement[MOST_BONES * 3];
#else
uniform vec4 uPlacement[3];
#endif

uniform vec4 uTint;

#if defined(LITATCORNERS)
out vec4 vColor;
#elif !defined(DEPTHONLY)
out vec3 vPosition, vNormal, vSceneryPlace, vMovingPlace;
out vec4 vColor;
out vec2 vFinish;
#endif
#ifdef TEXTURED
out vec2 vUv;
#endif

void main()
{
#ifdef SKINNED
    ivec2 bone = ivec2(aBones) * 3;
    mat3x4 placement = mat3x4(
        mix(uPlacement[bone.x], uPlacement[bone.y], aFinish.z),
        mix(uPlacement[bone.x + 1], uPlacement[bone.y + 1], aFinish.z),
        mix(uPlacement[bone.x + 2], uPlacement[bone.y + 2], aFinish.z));
#else
    mat3x4 placement = mat3x4(uPlacement[0], uPlacement[1], uPlacement[2]);
#endif
    vec3 position = vec4(aPosition, 1.0) * placement;
    gl_Position = uViewProjection * vec4(position, 1.0);

    vec3 normal = normalize(vec4(aNormal, 0.0) * placement);
#if defined(LITATCORNERS)
    vColor = shade(position, normal, aColor * uTint, aFinish.xy, clamp(gl_Position.xy / gl_Position.w, -1.0, 1.0),
        inSceneryShadows(position, normal), inMovingShadows(position, normal));
#elif !defined(DEPTHONLY)
    vPosition = position;
    vNormal = normal;
    vSceneryPlace = inSceneryShadows(position, normal);
#ifdef MOVINGSHADOWS
    vMovingPlace = inMovingShadows(position, normal);
#endif
    vColor = aColor * uTint;
    vFinish = aFinish.xy;
#endif
#ifdef TEXTURED
    vUv = aUv;
#endif
}
