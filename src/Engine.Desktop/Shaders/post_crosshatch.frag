// A pen drawing on paper: darker areas gather thin hatching in up to four directions, edges get an ink outline,
// and the lines wobble by the distortion over time.
in vec2 vUv;
uniform sampler2D _MainTex;
uniform float _TimeX;
uniform float _Distortion;
uniform vec4 _ScreenResolution;
out vec4 fragColor;

float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

float hatch(vec2 p, float angle, float spacing)
{
    float v = (p.x * cos(angle) + p.y * sin(angle)) / spacing;
    return smoothstep(0.36, 0.46, abs(fract(v) - 0.5));
}

void main()
{
    vec2 px = vUv * _ScreenResolution.xy;
    px += vec2(sin(px.y * 0.045 + _TimeX * 2.0), cos(px.x * 0.045 + _TimeX * 1.5)) * _Distortion * 0.6;
    vec2 t = 1.0 / _ScreenResolution.xy;
    vec3 src = texture(_MainTex, vUv).rgb;
    float l = luma(src);
    float edge = abs(luma(texture(_MainTex, vUv + vec2(t.x, 0.0)).rgb) - l)
               + abs(luma(texture(_MainTex, vUv + vec2(0.0, t.y)).rgb) - l);
    float ink = 0.0;
    if (l < 0.72) ink = max(ink, hatch(px, 0.785, 6.0));
    if (l < 0.5) ink = max(ink, hatch(px, -0.785, 6.0));
    if (l < 0.32) ink = max(ink, hatch(px, 0.0, 5.0));
    if (l < 0.16) ink = max(ink, hatch(px, 1.571, 4.0));
    ink = max(ink, smoothstep(0.08, 0.25, edge));
    vec3 paper = mix(vec3(0.98, 0.96, 0.91), src, 0.22);
    fragColor = vec4(mix(paper, vec3(0.14, 0.13, 0.17), ink * 0.8), 1.0);
}
