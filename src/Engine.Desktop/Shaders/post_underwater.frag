// Under water: the picture wavers, dims with depth toward a tint, and darkens at the edges.
in vec2 vUv;
uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform float _Strength;
uniform float _TimeX;
out vec4 fragColor;

void main()
{
    vec2 uv = vUv + vec2(sin(vUv.y * 24.0 + _TimeX * 2.1), cos(vUv.x * 19.0 + _TimeX * 1.7)) * 0.0025 * _Strength;
    vec3 c = texture(_MainTex, uv).rgb;
    float grey = dot(c, vec3(0.299, 0.587, 0.114));
    c = mix(c, _Color.rgb * (0.35 + grey), _Strength * 0.65);
    vec2 d = vUv - 0.5;
    c *= 1.0 - 0.45 * _Strength * dot(d, d) * 2.0;
    fragColor = vec4(c, 1.0);
}
