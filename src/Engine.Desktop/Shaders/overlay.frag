// Screen quads: the vertex colour times the texture; untextured quads carry coordinates far below 0 and are white.
in vec2 vUv;
in vec4 vColor;
uniform sampler2D uTexture;
out vec4 fragColor;

void main()
{
    vec4 t = texture(uTexture, vUv);
    fragColor = vColor * (vUv.x < -4.0 ? vec4(1.0) : t);
}
