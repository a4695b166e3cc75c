// The shadow pass writes depth only; cut-out pixels are dropped.
in vec2 vUv;
in vec4 vColor;
uniform vec4 uColor;
uniform sampler2D uTexture;
uniform float uCutoff;
out vec4 fragColor;

void main()
{
    if (uCutoff > 0.0 && (uColor.a * vColor.a * texture(uTexture, vUv).a) < uCutoff)
        discard;
    fragColor = vec4(1.0);
}
