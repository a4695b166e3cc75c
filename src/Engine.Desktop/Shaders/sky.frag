// Gradient sky with haze toward the horizon and a sun disc with a soft glow.
in vec2 vNdc;
out vec4 fragColor;
uniform mat4 uInvViewProj;
uniform vec3 uEye;
uniform vec3 uTop;
uniform vec3 uHorizon;
uniform vec3 uBottom;
uniform vec3 uHazeColor;
uniform float uHaze;
uniform vec3 uSunDir;
uniform vec3 uSunColor;
uniform float uSunSize;     // cosine of the disc's angular radius; 1 hides it

void main()
{
    vec4 far = uInvViewProj * vec4(vNdc, 1.0, 1.0);
    vec4 near = uInvViewProj * vec4(vNdc, -1.0, 1.0);
    vec3 dir = normalize(far.xyz / far.w - near.xyz / near.w);
    float h = dir.y;
    vec3 color = h >= 0.0 ? mix(uHorizon, uTop, pow(clamp(h, 0.0, 1.0), 0.55))
                          : mix(uHorizon, uBottom, pow(clamp(-h * 4.0, 0.0, 1.0), 0.6));
    color = mix(color, uHazeColor, uHaze * exp(-abs(h) * 7.0));
    float c = dot(dir, -uSunDir);
    float glow = pow(max(c, 0.0), 600.0) * 0.8 + pow(max(c, 0.0), 24.0) * 0.18 + pow(max(c, 0.0), 4.0) * 0.05;
    color += uSunColor * glow;
    if (uSunSize < 1.0)
    {
        float edge = (1.0 - uSunSize) * 0.25;
        float disc = smoothstep(uSunSize - edge, uSunSize + edge, c);
        color = mix(color, vec3(1.0, 0.97, 0.88) * 1.1, disc);
    }
    fragColor = vec4(color, 1.0);
}
