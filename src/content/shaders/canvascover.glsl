// Clears a pen canvas: the material's colour replaces whatever lies below, whatever picture it is drawn with.
uniform vec4 _Color;

void main()
{
    fragColor = _Color;
}
