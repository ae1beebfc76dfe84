uniform sampler2D colorMap;

in vec2 texturePlace;
in vec4 paint;
out vec4 pixel;

void main()
{
    pixel = paint * texture(colorMap, texturePlace);
}
