// The shadow pass writes depth only. Without CUTOUT the shader does nothing, so the depth test runs before it
// and hidden pixels cost nothing; with CUTOUT, cut-out pixels are dropped.
#ifdef CUTOUT
in vec2 vUv;
in vec4 vColor;
uniform vec4 uColor;
uniform sampler2D uTexture;
uniform float uCutoff;
#endif
out vec4 fragColor;

void main()
{
#ifdef CUTOUT
    if ((uColor.a * vColor.a * texture(uTexture, vUv).a) < uCutoff)
        discard;
#endif
    fragColor = vec4(1.0);
}
