using System.Numerics;
using Chairside.Platform.Rendering;
using Raylib_cs;
using Material = Raylib_cs.Material;

namespace Chairside.Desktop.Rendering;

/// <summary>The world shader in its two variants, each with the raylib material it draws through.</summary>
sealed unsafe class LitShader : IDisposable
{
    readonly Shader plain;
    readonly Shader instanced;

    public LitShader()
    {
        plain = Raylib.LoadShaderFromMemory(LitShaderSource.PlainVertex, LitShaderSource.Fragment);
        instanced = Raylib.LoadShaderFromMemory(LitShaderSource.InstancedVertex, LitShaderSource.Fragment);
        if (!Raylib.IsShaderValid(plain) || !Raylib.IsShaderValid(instanced))
            throw new InvalidOperationException("The world shader did not compile; see the graphics log above.");
        // raylib feeds instanced draws' matrices through the model-matrix slot as a vertex attribute.
        instanced.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(instanced, "instanceTransform");
        Plain = MaterialFor(plain);
        Instanced = MaterialFor(instanced);
    }

    public Material Plain { get; }
    public Material Instanced { get; }

    static Material MaterialFor(Shader shader)
    {
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        return material;
    }

    // Both variants are set by two calls rather than a loop over a new array: these run for every batch of every frame.
    public void SetLighting(SceneLighting lighting, Vector3 eye = default)
    {
        SetLighting(plain, lighting, eye);
        SetLighting(instanced, lighting, eye);
    }

    static void SetLighting(Shader shader, SceneLighting lighting, Vector3 eye)
    {
        SetVector(shader, "rimColor", Rgb(lighting.RimColor));
        SetVector(shader, "viewPosition", eye);
        SetVector(shader, "lightDirection", lighting.LightDirection);
        SetVector(shader, "lightColor", lighting.LightRadiance);
        SetVector(shader, "ambientColor", Rgb(lighting.AmbientColor));
        SetVector(shader, "fillColor", Rgb(lighting.FillColor));
    }

    /// <summary>Points both variants at a surface's colour, texture and lighting mode.</summary>
    public void SetSurface(Chairside.Platform.Rendering.Material surface, Texture2D texture)
    {
        SetSurface(Plain, surface, texture);
        SetSurface(Instanced, surface, texture);
    }

    static void SetSurface(Material material, Chairside.Platform.Rendering.Material surface, Texture2D texture)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Colors.ToRaylib(surface.Color);
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        var unlit = surface.Unlit ? 1 : 0;
        Raylib.SetShaderValue(material.Shader, Raylib.GetShaderLocation(material.Shader, "unlit"), unlit, ShaderUniformDataType.Int);
    }

    static Vector3 Rgb(Chairside.Platform.Mathematics.Color c) => new(c.R, c.G, c.B);

    static void SetVector(Shader shader, string name, Vector3 value) =>
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, name), value, ShaderUniformDataType.Vec3);

    public void Dispose()
    {
        // Not UnloadMaterial: it would also unload the surface texture last set in the maps, which GpuResources owns.
        Raylib.UnloadShader(plain);
        Raylib.UnloadShader(instanced);
        Raylib.MemFree(Plain.Maps);
        Raylib.MemFree(Instanced.Maps);
    }
}
