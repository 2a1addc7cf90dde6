in vec2 vUv;
in vec4 vColor;
out vec4 oColor;

uniform sampler2D uTexture;

// Both are premultiplied, so a colour without alpha adds its light.
void main()
{
    oColor = texture(uTexture, vUv) * vColor;
}
