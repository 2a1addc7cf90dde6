#if defined(DEPTHONLY)

void main() { }

#elif defined(LITATCORNERS)

in vec4 vColor;
out vec4 oColor;

void main()
{
    oColor = vColor;
}

#else

in vec3 vPosition, vNormal, vSceneryPlace, vMovingPlace;
in vec4 vColor;
in vec2 vFinish;
#ifdef TEXTURED
in vec2 vUv;
#endif
out vec4 oColor;

uniform sampler2D uTexture, uNoise;

void main()
{
    vec4 paint = vColor;
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    paint *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef WEATHERED
    vec2 onSurface = abs(vNormal.y) > 0.7 ? vPosition.xz : vec2(vPosition.x + vPosition.z, vPosition.y * 0.6);
    paint.rgb *= 0.86 + 0.28 * texture(uNoise, onSurface * 0.09).g;
#endif
    oColor = shade(vPosition, vNormal, paint, vFinish, gl_FragCoord.xy * uVignette.xy - 1.0, vSceneryPlace, vMovingPlace);
}

#endif
