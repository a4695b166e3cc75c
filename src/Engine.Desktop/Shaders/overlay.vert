// Overlay quads in pixels with the origin at the bottom-left.
layout(location = 0) in vec2 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
uniform vec2 uScreen;
out vec2 vUv;
out vec4 vColor;

void main()
{
    vUv = aUv;
    vColor = aColor;
    gl_Position = vec4(aPosition / uScreen * 2.0 - 1.0, 0.0, 1.0);
}
