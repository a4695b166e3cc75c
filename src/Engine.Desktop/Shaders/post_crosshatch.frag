// A pen drawing: dark areas gather diagonal hatching in up to four directions on paper-white, the lines wobbling
// with the distortion over time.
in vec2 vUv;
uniform sampler2D _MainTex;
uniform float _TimeX;
uniform float _Distortion;
uniform vec4 _ScreenResolution;
out vec4 fragColor;

float hatch(vec2 p, float angle, float spacing)
{
    float s = sin(angle), c = cos(angle);
    float v = (p.x * c + p.y * s) / spacing;
    return smoothstep(0.12, 0.0, abs(fract(v) - 0.5) - 0.18);
}

void main()
{
    vec2 px = vUv * _ScreenResolution.xy;
    px += vec2(sin(px.y * 0.05 + _TimeX * 3.0), cos(px.x * 0.05 + _TimeX * 2.0)) * _Distortion * 0.5;
    vec3 src = texture(_MainTex, vUv).rgb;
    float l = dot(src, vec3(0.299, 0.587, 0.114));
    float ink = 0.0;
    if (l < 0.85) ink = max(ink, hatch(px, 0.785, 7.0));
    if (l < 0.6) ink = max(ink, hatch(px, -0.785, 7.0));
    if (l < 0.4) ink = max(ink, hatch(px, 0.0, 6.0));
    if (l < 0.22) ink = max(ink, hatch(px + 3.0, 1.571, 5.0));
    vec3 paper = mix(vec3(0.97, 0.95, 0.9), src, 0.18);
    fragColor = vec4(mix(paper, vec3(0.12, 0.11, 0.14), ink * 0.85), 1.0);
}
