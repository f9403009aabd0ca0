/*
 * Numbers and colours are kept as vectors in one dictionary, textures and vector arrays in
 * another, and the typed getters and setters are views of them. Draw reads a material when a batch
 * is sent, not when a shape is added, so a new shader or property value first flushes the batch
 * that uses this material. Queue decides whether it counts as opaque, which picks the default
 * blend factors.
 */
namespace Pindora.Engine;

/// <summary>A shader with values for its properties. An unset number reads 0, an unset texture white, and "_Color" starts white.</summary>
public sealed class Material(Shader shader) : ICloneable
{
    internal const string MainTextureName = "_MainTex";
    private const string ColorName = "_Color";
    private const string BlendSourceName = "_BlendSrc";
    private const string BlendDestinationName = "_BlendDst";

    private Dictionary<string, Vector4> numbers = new() { [ColorName] = Vector4.One };
    private Dictionary<string, object?> references = [];
    /// <summary>
    /// Null follows the shader's queue, even after Shader is replaced.
    /// </summary>
    private int? queue;

    public Shader Shader
    {
        get;
        set
        {
            Draw.FlushIfUsing(this);
            field = value;
        }
    } = shader;

    /// <summary>Below <see cref="Shader.TransparentQueue"/> a material is opaque: drawn first, and unblended unless it sets factors.</summary>
    public int Queue { get => queue ?? Shader.Queue; set => queue = value; }

    public Color Color { get => Color.From(GetVector(ColorName)); set => SetColor(ColorName, value); }

    public Texture? MainTexture { get => GetTexture(MainTextureName); set => SetTexture(MainTextureName, value); }

    public (Blend Source, Blend Destination) Blending
    {
        // Each factor falls back by itself: a transparent material with only "_BlendDst" set to 1
        // gives SourceAlpha and One.
        get => (Factor(BlendSourceName, IsOpaque ? Blend.One : Blend.SourceAlpha),
            Factor(BlendDestinationName, IsOpaque ? Blend.Zero : Blend.OneMinusSourceAlpha));
        set
        {
            SetFloat(BlendSourceName, (int)value.Source);
            SetFloat(BlendDestinationName, (int)value.Destination);
        }
    }

    internal bool IsOpaque => Queue < Shader.TransparentQueue;

    /// <summary>Whether the property has been given a value on this material.</summary>
    public bool HasProperty(string name) => numbers.ContainsKey(name) || references.ContainsKey(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => numbers.GetValueOrDefault(name);

    public Vector4[] GetVectors(string name) => references.GetValueOrDefault(name) as Vector4[] ?? [];

    public Texture? GetTexture(string name) => references.GetValueOrDefault(name) as Texture;

    /// <summary>Sets a float or an int property.</summary>
    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetVector(string name, Vector4 value) => Set(numbers, name, value);

    /// <summary>
    /// Arrays compare by reference, so the fresh copy counts as a change in Set even when its
    /// values are the same.
    /// </summary>
    public void SetVectors(string name, ReadOnlySpan<Vector4> values) => Set(references, name, values.ToArray());

    public void SetTexture(string name, Texture? texture) => Set(references, name, texture);

    /// <summary>
    /// The dictionaries are copied, so later sets stay apart, but textures and vector arrays are
    /// shared.
    /// </summary>
    public Material Copy() => new(Shader) { numbers = new(numbers), references = new(references), queue = queue };

    object ICloneable.Clone() => Copy();

    private Blend Factor(string name, Blend unset) => numbers.TryGetValue(name, out Vector4 value) ? (Blend)value.X : unset;

    private void Set<T>(Dictionary<string, T> values, string name, T value)
    {
        // An equal value leaves the pending batch whole. A null texture set for the first time is
        // still stored, and HasProperty then reports it.
        if (values.TryGetValue(name, out T? old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        Draw.FlushIfUsing(this);
        values[name] = value;
    }
}
