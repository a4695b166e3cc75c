// Gradient sky with haze toward the horizon and a sun disc with a soft glow.
in vec4 vNear;
in vec4 vFar;
out vec4 fragColor;
#include "grade.glsl"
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
    vec3 dir = normalize(vFar.xyz / vFar.w - vNear.xyz / vNear.w);
    float h = dir.y;
    vec3 color = h >= 0.0 ? mix(uHorizon, uTop, sqrt(h)) : mix(uHorizon, uBottom, clamp(-h * 4.0, 0.0, 1.0));
    color = mix(color, uHazeColor, uHaze * exp(-abs(h) * 7.0));
    float c = max(dot(dir, -uSunDir), 0.0);
    float c4 = c * c * c * c;
    float c8 = c4 * c4;
    float c24 = c8 * c8 * c8;
    color += uSunColor * (c24 * 0.22 + c4 * 0.05);
    if (uSunSize < 1.0)
    {
        float edge = (1.0 - uSunSize) * 0.3;
        color = mix(color, vec3(1.0, 0.97, 0.88) * 1.1, smoothstep(uSunSize - edge, uSunSize + edge, c));
    }
    fragColor = vec4(gradePixel(color), 1.0);
}
