/*
 * Builds a GL program from one shader source and feeds it for drawing. The constructor compiles
 * both stages, links them, and lists the active uniforms whose names start with an underscore. Use
 * then makes the program current, sets the camera and model values, and looks up each listed
 * uniform in the material by name.
 */
using Silk.NET.OpenGL;

namespace Pindora.Engine;

/// <summary>A compiled <see cref="Shader"/>, which knows how to take its uniforms from a material.</summary>
internal sealed unsafe class GpuProgram
{
    private static readonly string Prelude = Shader.ReadBuiltIn("prelude");

    private readonly uint handle = Gpu.Gl.CreateProgram();
    private readonly List<(string Name, int Location, UniformType Type, int Count)> properties = [];
    private readonly int modelLocation;
    private readonly int viewProjectionLocation;
    private readonly int viewDirectionLocation;

    public GpuProgram(Shader shader)
    {
        GL gl = Gpu.Gl;
        // A source without a vertex section gets a one-line main, whose emitVertex and aPosition
        // have to come from the prelude.
        bool hasOwnVertexStage = shader.Source.Contains("#ifdef VERTEX", StringComparison.Ordinal);
        Attach(shader, ShaderType.VertexShader, "VERTEX", hasOwnVertexStage ? shader.Source : "void main() { emitVertex(aPosition); }");
        Attach(shader, ShaderType.FragmentShader, "FRAGMENT", shader.Source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader \"{shader.Name}\": {gl.GetProgramInfoLog(handle)}");

        // A uniform that the shader does not use has location -1, and GL ignores values set there,
        // so none of these three is compulsory.
        modelLocation = gl.GetUniformLocation(handle, "uModel");
        viewProjectionLocation = gl.GetUniformLocation(handle, "uViewProjection");
        viewDirectionLocation = gl.GetUniformLocation(handle, "uViewDirection");
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            // GL reports an array by its first element: "_Points[0]" with count 8 is kept as
            // "_Points", the name that the material is asked for.
            string name = gl.GetActiveUniform(handle, i, out int count, out UniformType type).Replace("[0]", "");
            if (name.StartsWith('_'))
                properties.Add((name, gl.GetUniformLocation(handle, name), type, count));
        }
    }

    public void Use(Material material, Texture? mainTexture, Matrix4x4 model, Matrix4x4 viewProjection, Vector3 viewDirection)
    {
        GL gl = Gpu.Gl;
        gl.UseProgram(handle);
        // Rows are passed untransposed and GL reads them as columns, so shaders multiply matrix by
        // vector.
        gl.UniformMatrix4(modelLocation, 1, false, (float*)&model);
        gl.UniformMatrix4(viewProjectionLocation, 1, false, (float*)&viewProjection);
        gl.Uniform3(viewDirectionLocation, viewDirection);

        int unit = 0;
        foreach ((string name, int location, UniformType type, int count) in properties)
        {
            if (type == UniformType.Sampler2D)
            {
                // The unit must be active before Bind, which affects only the active one; the
                // sampler then gets the same number, 0 for the first, 1 for the second.
                gl.ActiveTexture(TextureUnit.Texture0 + unit);
                // The caller's texture replaces only the main one; a sampler left without an
                // existing texture reads white.
                Texture? texture = name == Material.MainTextureName && mainTexture is not null ? mainTexture : material.GetTexture(name);
                (texture.Exists() ? texture : Texture.White).Bind();
                gl.Uniform1(location, unit++);
            }
            else if (type == UniformType.Float)
            {
                gl.Uniform1(location, material.GetFloat(name));
            }
            else if (type == UniformType.Int)
            {
                gl.Uniform1(location, (int)material.GetFloat(name));
            }
            else if (count == 1)
            {
                gl.Uniform4(location, material.GetVector(name));
            }
            else
            {
                Vector4[] vectors = material.GetVectors(name);
                fixed (Vector4* first = vectors)
                    gl.Uniform4(location, (uint)Math.Min(count, vectors.Length), (float*)first);
            }
        }
    }

    private void Attach(Shader shader, ShaderType type, string stage, string source)
    {
        GL gl = Gpu.Gl;
        uint part = gl.CreateShader(type);
        // GLSL wants #version first. The define picks the stage's section, and #line restarts
        // numbering so that compile errors point into the shader's own source.
        gl.ShaderSource(part, $"#version 330 core\n#define {stage}\n{Prelude}\n#line 1\n{source}");
        gl.CompileShader(part);
        if (gl.GetShader(part, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader \"{shader.Name}\": {gl.GetShaderInfoLog(part)}");
        gl.AttachShader(handle, part);
        // An attached shader is only marked here, and lives as long as the program holds it.
        gl.DeleteShader(part);
    }
}
