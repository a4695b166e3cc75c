// The colour grade: exposure, contrast about a pivot, saturation, a tint and a vignette. It is affine in the
// colour, so it may be applied to each surface before blending as well as to the finished picture; additive
// surfaces take a pivot of 0, since only the grade's linear part may be added.
uniform float _Exposure;
uniform float _Contrast;
uniform float _GradePivot;
uniform float _Saturation;
uniform vec4 _Tint;
uniform float _Vignette;

vec3 gradeColor(vec3 c, vec2 uv)
{
    c = c * _Exposure;
    c = (c - _GradePivot) * _Contrast + _GradePivot;
    float grey = dot(c, vec3(0.299, 0.587, 0.114));
    c = mix(vec3(grey), c, _Saturation) * _Tint.rgb;
    vec2 d = uv - 0.5;
    c *= 1.0 - _Vignette * smoothstep(0.2, 0.8, dot(d, d) * 2.0);
    return clamp(c, 0.0, 1.0);
}

// Where a pixel of the view lies in it, 0..1 each way (x, y: the view's corner in the window; z, w: 1 / size).
uniform vec4 uViewRect;

vec3 gradePixel(vec3 c)
{
    return gradeColor(c, (gl_FragCoord.xy - uViewRect.xy) * uViewRect.zw);
}
