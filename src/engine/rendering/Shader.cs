namespace Pindora.Engine;

/// <summary>
/// GLSL with its render state. The source is a fragment stage, or both stages under <c>#ifdef VERTEX</c> and <c>#else</c>;
/// shaders/prelude.glsl declares what it can use. Properties are float, int, vec4, vec4[] and sampler2D uniforms named "_…".
/// </summary>
public sealed class Shader(string name, string source)
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    public static readonly Shader Unlit = new("Unlit", ReadBuiltIn("unlit"));
    public static readonly Shader Lit = new("Lit", ReadBuiltIn("lit")) { Queue = OpaqueQueue, WritesDepth = true, CullsBackFaces = true };

    private static readonly Dictionary<string, Shader> Known = new() { [Unlit.Name] = Unlit, [Lit.Name] = Lit };

    public string Name { get; } = name;

    public int Queue { get; init; } = TransparentQueue;

    public bool WritesDepth { get; init; }

    /// <summary>Front faces wind clockwise.</summary>
    public bool CullsBackFaces { get; init; }

    internal string Source { get; } = source;

    internal GpuProgram Program => field ??= new GpuProgram(this);

    public static void Register(Shader shader) => Known[shader.Name] = shader;

    public static Shader? Find(string name) => Known.GetValueOrDefault(name);

    internal static string ReadBuiltIn(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
