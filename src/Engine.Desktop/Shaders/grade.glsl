// The colour grade: exposure, contrast about a pivot, saturation and a tint, then a vignette. Its first four steps
// are affine in the colour, so the device folds them into one matrix whose fourth column is what the contrast's
// pivot adds; the pivot rides in as the fourth component, so additive surfaces, whose pivot is 0, take only the
// linear part. Being affine, it may be applied to each surface before blending as well as to the finished picture.
uniform mat4 uGrade;
uniform float _GradePivot;
uniform float _Vignette;

vec3 gradeColor(vec3 c, vec2 uv)
{
    c = (uGrade * vec4(c, _GradePivot)).rgb;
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
