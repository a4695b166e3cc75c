// Edge smoothing: where neighbours differ in brightness, blend along the edge. With GRADE, the colour grade is
// applied to the smoothed colour in the same pass, saving a full-screen pass when a view has both.
in vec2 vUv;
uniform sampler2D _MainTex;
uniform vec4 _ScreenResolution;
out vec4 fragColor;
#ifdef GRADE
#include "grade.glsl"
#endif

vec4 finish(vec3 c)
{
#ifdef GRADE
    c = gradeColor(c, vUv);
#endif
    return vec4(c, 1.0);
}

float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

void main()
{
    vec2 t = 1.0 / _ScreenResolution.xy;
    vec3 m = texture(_MainTex, vUv).rgb;
    vec3 n = texture(_MainTex, vUv + vec2(0.0, t.y)).rgb;
    vec3 s = texture(_MainTex, vUv - vec2(0.0, t.y)).rgb;
    vec3 e = texture(_MainTex, vUv + vec2(t.x, 0.0)).rgb;
    vec3 w = texture(_MainTex, vUv - vec2(t.x, 0.0)).rgb;
    float ln = luma(n), ls = luma(s), le = luma(e), lw = luma(w), lm = luma(m);
    float range = max(max(max(ln, ls), max(le, lw)), lm) - min(min(min(ln, ls), min(le, lw)), lm);
    if (range < 0.06)
    {
        fragColor = finish(m);
        return;
    }
    vec2 dir = normalize(vec2(-(ln - ls), le - lw) + 1e-5);
    vec3 a = texture(_MainTex, vUv + dir * t * 0.6).rgb;
    vec3 b = texture(_MainTex, vUv - dir * t * 0.6).rgb;
    fragColor = finish(mix(m, (a + b) * 0.5, clamp(range * 4.0, 0.0, 0.75)));
}
