// Stretches a picture over the viewport.
uniform sampler2D picture;
in vec2 vScreen;
out vec4 pixel;

void main() {
    pixel = textureLod(picture, vScreen, 0.0);
}
