// The colour grade as a full-screen pass, for views whose grade cannot ride on their surfaces.
in vec2 vUv;
uniform sampler2D _MainTex;
out vec4 fragColor;
#include "grade.glsl"

void main()
{
    fragColor = vec4(gradeColor(texture(_MainTex, vUv).rgb, vUv), 1.0);
}
