// Exposure, contrast, saturation, a colour tint and a vignette.
in vec2 vUv;
uniform sampler2D _MainTex;
uniform float _Exposure;
uniform float _Contrast;
uniform float _Saturation;
uniform vec4 _Tint;
uniform float _Vignette;
out vec4 fragColor;

void main()
{
    vec3 c = texture(_MainTex, vUv).rgb * _Exposure;
    c = (c - 0.5) * _Contrast + 0.5;
    float grey = dot(c, vec3(0.299, 0.587, 0.114));
    c = mix(vec3(grey), c, _Saturation) * _Tint.rgb;
    vec2 d = vUv - 0.5;
    c *= 1.0 - _Vignette * smoothstep(0.2, 0.8, dot(d, d) * 2.0);
    fragColor = vec4(clamp(c, 0.0, 1.0), 1.0);
}
