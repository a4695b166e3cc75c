// Lit surfaces: warm sun with soft shadows, hemisphere ambient, point lights, a gloss highlight and linear fog.
// With UNLIT defined: colour, texture and fog only. Only with CUTOUT are pixels below the cutoff dropped, as a
// shader that may drop pixels makes the depth test wait for it. TEXTURED samples the texture, SHADOW_HARD and
// SHADOW_SOFT the sun's shadow map, POINT_LIGHTS adds the lamps that reach the surface: each is compiled in only where it is used, since a rasteriser on the CPU pays
// for both sides of a branch.
in vec3 vWorld;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
out vec4 fragColor;
#include "grade.glsl"

uniform vec4 uColor;
uniform sampler2D uTexture;
uniform vec3 uEmission;
uniform float uCutoff;
uniform vec3 uEye;
uniform vec4 uFog;          // start, end, on (0/1), most fog
// Metres above the ground over which the most fog rises from full to its cap.
#define FOG_THIN_HEIGHT 45.0
uniform vec3 uFogColor;
#ifndef UNLIT
uniform float uSmoothness;
uniform vec3 uSunDir;
uniform vec3 uSunColor;
uniform vec3 uAmbSky;
uniform vec3 uAmbEquator;
uniform vec3 uAmbGround;
#ifdef POINT_LIGHTS
uniform int uPointCount;
uniform vec4 uPointPos[16];   // position, 1 / range
uniform vec4 uPointColor[16];
#endif
#if defined(SHADOW_HARD) || defined(SHADOW_SOFT)
uniform sampler2DShadow uShadowMap;
uniform float uShadowStrength;
uniform vec3 uShadowInfo;     // texel size, depth bias, fade distance
uniform mat4 uShadowMatrix;
uniform float uNormalBias;

// The sampler compares and blends the four nearest texels itself: one fetch is a smoothed answer.
float litAt(vec2 uv, float z)
{
    return texture(uShadowMap, vec3(uv, z));
}

float sunShadow(vec3 n)
{
    // Pushed out along the normal so lit faces do not shadow themselves.
    vec3 sc = (uShadowMatrix * vec4(vWorld + n * uNormalBias, 1.0)).xyz * 0.5 + 0.5;
    if (sc.x <= 0.0 || sc.x >= 1.0 || sc.y <= 0.0 || sc.y >= 1.0 || sc.z >= 1.0)
        return 1.0;
    float texel = uShadowInfo.x;
    float z = sc.z - uShadowInfo.y;
#ifdef SHADOW_HARD
    float lit = litAt(sc.xy, z);
#else
    float lit = 0.25 * (litAt(sc.xy + vec2(-0.9, -0.6) * texel, z)
                      + litAt(sc.xy + vec2(0.6, -0.9) * texel, z)
                      + litAt(sc.xy + vec2(0.9, 0.6) * texel, z)
                      + litAt(sc.xy + vec2(-0.6, 0.9) * texel, z));
#endif
    float fade = clamp((length(uEye - vWorld) - uShadowInfo.z * 0.8) / (uShadowInfo.z * 0.2), 0.0, 1.0);
    return mix(1.0, mix(1.0, lit, uShadowStrength), 1.0 - fade);
}
#else
float sunShadow(vec3 n)
{
    return 1.0;
}
#endif
#endif

void main()
{
    vec3 toEye = uEye - vWorld;
    float eyeDistance = max(length(toEye), 1e-4);
    vec4 base = uColor * vColor;
#ifdef TEXTURED
    base *= texture(uTexture, vUv);
#endif
#ifdef CUTOUT
    if (base.a < uCutoff)
        discard;
#endif
    vec3 color = base.rgb;
#ifndef UNLIT
    vec3 n = normalize(vNormal);
    if (!gl_FrontFacing)
        n = -n;
    vec3 l = -uSunDir;
    float ndl = max(dot(n, l), 0.0);
    float shadow = ndl > 0.0 ? sunShadow(n) : 1.0;
    // Toward the sky or the ground from the equator: one blend, as the rasteriser would work out both.
    vec3 ambient = mix(uAmbEquator, n.y >= 0.0 ? uAmbSky : uAmbGround, abs(n.y));
    vec3 light = ambient + uSunColor * (ndl * shadow);
#ifdef POINT_LIGHTS
    for (int i = 0; i < uPointCount; i++)
    {
        // One inverse square root gives both the distance and the direction, and w holds 1 / range, so the loop,
        // which every pixel of a lit draw runs for every lamp, has no division in it.
        vec3 d = uPointPos[i].xyz - vWorld;
        float d2 = max(dot(d, d), 1e-8);
        float inv = inversesqrt(d2);
        float att = clamp(1.0 - d2 * inv * uPointPos[i].w, 0.0, 1.0);
        light += uPointColor[i].rgb * (att * att * max(dot(n, d) * inv, 0.0));
    }
#endif
    vec3 v = toEye / eyeDistance;
    vec3 h = normalize(l + v);
    float gloss = pow(max(dot(n, h), 0.0), mix(6.0, 160.0, uSmoothness)) * uSmoothness;
    color = color * light + uSunColor * (gloss * shadow * step(0.0, dot(n, l)) * 0.6);
#endif
    color += uEmission;
    float fog = uFog.z * clamp((eyeDistance - uFog.x) / (uFog.y - uFog.x), 0.0, 1.0);
    // Beyond the far clip the haze is held below full so the skyline shows; near the ground it is not, so what
    // stands there rises out of the same haze the near ground ends in instead of hovering over it.
    float most = mix(1.0, uFog.w, clamp(vWorld.y / FOG_THIN_HEIGHT, 0.0, 1.0));
    color = mix(color, uFogColor, min(fog, most));
    fragColor = vec4(gradePixel(color), base.a);
}
