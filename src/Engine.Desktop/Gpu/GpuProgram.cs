/*
 * Compiles and links a shader's two stages, then asks OpenGL which uniforms survived and sorts
 * them: samplers get texture units, matrices are left to Use, and the rest are listed with their
 * initial values. For a draw, Use makes the program current, sends both matrices and looks up a
 * value for each listed uniform by name. OpenGL keeps uniform values per program, so Set can
 * remember the last one sent and skip repeats.
 */
using Silk.NET.OpenGL;
using Shader = Ostrevin.Engine.Rendering.Shader;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>One variant of a shader, compiled, which finds out for itself what uniforms it has.</summary>
sealed unsafe class GpuProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly int model, viewProjection;
    readonly List<Uniform> uniforms = [];
    readonly List<string> samplers = [];

    public GpuProgram(GL gl, Shader shader, string defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The version directive has to come first, and the defines before the common code that may
        // test them. Nothing is put between the pieces, so the defines must bring their own line
        // ends.
        var head = $"#version 330 core\n{defines}{ShaderLibrary.Common}";
        Attach(shader, ShaderType.VertexShader, head + ShaderLibrary.ForVertices + shader.VertexSource);
        Attach(shader, ShaderType.FragmentShader, head + ShaderLibrary.ForFragments + shader.FragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"Shader \"{shader.Name}\" does not link: {gl.GetProgramInfoLog(handle)}");
        }

        // Uniform1 below writes to the program in use, so this must come before the loop.
        gl.UseProgram(handle);
        (model, viewProjection) = (gl.GetUniformLocation(handle, "uModel"), gl.GetUniformLocation(handle, "uViewProjection"));
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            // OpenGL reports an array as "name[0]", while values are looked up by the plain name,
            // which also gives the location of its first element.
            var name = gl.GetActiveUniform(handle, i, out var length, out var type).Replace("[0]", "");
            var location = gl.GetUniformLocation(handle, name);
            if (type == UniformType.Sampler2D)
            {
                // The count before adding is the unit: the first sampler gets 0, the second 1,
                // matching its index in the list.
                gl.Uniform1(location, samplers.Count);
                samplers.Add(name);
            }
            else if (type != UniformType.FloatMat4)
            {
                // GetUniform writes only as many floats as the type has, so a vec2 leaves Z and W
                // at zero. Value starts equal to this, as it is what the program already holds.
                Vector4 initial = default;
                gl.GetUniform(handle, location, (float*)&initial);
                uniforms.Add(new Uniform(name, location, type, length, initial) { Value = initial });
            }
        }
    }

    /// <summary>The names of its textures, by texture unit.</summary>
    public List<string> Samplers => samplers;

    /// <summary>A uniform takes the material's value, else the view's, else the global one, else its initialiser.</summary>
    public void Use(Material material, ShaderProperties view, Matrix4x4 toWorld, Matrix4x4 toClip)
    {
        gl.UseProgram(handle);
        gl.UniformMatrix4(model, 1, false, (float*)&toWorld);
        gl.UniformMatrix4(viewProjection, 1, false, (float*)&toClip);
        foreach (var uniform in uniforms)
        {
            var name = uniform.Name;
            // Arrays are sent as vec4s without comparing, and cut to the shorter length: 10
            // vectors for a uniform of 8 send 8, and 3 fill just the first three.
            if (uniform.Length > 1 && (material.GetVectors(name) ?? Graphics.Globals.GetVectors(name)) is { } vectors)
            {
                fixed (Vector4* first = vectors)
                {
                    gl.Uniform4(uniform.Location, (uint)Math.Min(uniform.Length, vectors.Length), (float*)first);
                }
            }
            else if (uniform.Length == 1)
            {
                Set(uniform, material.GetVector(name) ?? view.GetVector(name) ?? Graphics.Globals.GetVector(name) ?? uniform.Initial);
            }
        }
    }

    void Set(Uniform uniform, Vector4 value)
    {
        // Holds only while these uniforms are set through here; a value sent past it would leave
        // Value out of date.
        if (uniform.Value == value)
        {
            return;
        }

        uniform.Value = value;
        switch (uniform.Type)
        {
            case UniformType.Float:
                gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
            default:
                // Other types, such as int and bool, take X cut to a whole number: 2.7 is sent as
                // 2.
                gl.Uniform1(uniform.Location, (int)value.X);
                break;
        }
    }

    void Attach(Shader shader, ShaderType stage, string source)
    {
        var compiled = gl.CreateShader(stage);
        gl.ShaderSource(compiled, source);
        gl.CompileShader(compiled);
        if (gl.GetShader(compiled, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"The {stage} of \"{shader.Name}\" does not compile: {gl.GetShaderInfoLog(compiled)}");
        }

        gl.AttachShader(handle, compiled);
        // An attached shader is only marked for deletion, and lives on until the program lets go
        // of it.
        gl.DeleteShader(compiled);
    }

    sealed record Uniform(string Name, int Location, UniformType Type, int Length, Vector4 Initial)
    {
        public Vector4 Value { get; set; }
    }
}
