in vec4 vColor;
out vec4 fragColor;
#include "grade.glsl"

void main()
{
    fragColor = vec4(gradePixel(vColor.rgb), vColor.a);
}
