/*
 * Turns the platform's meshes and textures into raylib handles for the layers, which reach this
 * cache through RenderContext. A first request uploads and stores the handle; later ones return
 * it, so changes made to a source object after its upload do not reach the GPU. The constructor,
 * the lookups and Dispose call into raylib's graphics side, so the window has to be open
 * throughout. Renderer disposes the cache last, after the layers that draw with its handles.
 */
using System.Numerics;
using Chairside.Platform.Rendering;
using Raylib_cs;

namespace Chairside.Desktop.Rendering;

/// <summary>
/// The GPU copies of meshes and textures, uploaded on first use and kept for the run: meshes and textures made in
/// code are immutable and few, so they are never uploaded twice.
/// </summary>
sealed unsafe class GpuResources : IDisposable
{
    /// <summary>
    /// Keyed by object identity: two meshes with equal contents get an upload each.
    /// </summary>
    readonly Dictionary<Chairside.Platform.Rendering.Mesh, Raylib_cs.Mesh> meshes = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Chairside.Platform.Rendering.Texture, Texture2D> textures = new(ReferenceEqualityComparer.Instance);
    readonly Texture2D white;

    public GpuResources()
    {
        // The upload copies the pixel to the GPU, so the CPU image can be freed straight after.
        var image = Raylib.GenImageColor(1, 1, Raylib_cs.Color.White);
        white = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
    }

    public Raylib_cs.Mesh Mesh(Chairside.Platform.Rendering.Mesh mesh)
    {
        if (meshes.TryGetValue(mesh, out var uploaded)) return uploaded;
        uploaded = Upload(mesh);
        meshes.Add(mesh, uploaded);
        return uploaded;
    }

    /// <summary>The texture of a surface, or plain white so that untextured surfaces show their colour.</summary>
    public Texture2D Texture(Chairside.Platform.Rendering.Texture? texture)
    {
        if (texture is null) return white;
        if (textures.TryGetValue(texture, out var uploaded)) return uploaded;
        // The image only borrows the managed pixels, pinned until the upload has copied them;
        // UnloadImage must not be called on it, as raylib would free memory it did not allocate.
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image { Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            uploaded = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(uploaded, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        textures.Add(texture, uploaded);
        return uploaded;
    }

    static Raylib_cs.Mesh Upload(Chairside.Platform.Rendering.Mesh source)
    {
        var mesh = new Raylib_cs.Mesh { VertexCount = source.VertexCount, TriangleCount = source.TriangleCount };
        mesh.Vertices = Copy(source.Positions);
        mesh.Normals = Copy(source.Normals);
        mesh.TexCoords = (float*)Copy<Vector2>(source.Uvs);
        if (source.HasColors)
        {
            // Four bytes per vertex in RGBA order: vertex 2 fills bytes 8 to 11. The buffer is
            // sized by VertexCount but filled by the colour count, so the two must agree.
            mesh.Colors = (byte*)Raylib.MemAlloc((uint)(source.VertexCount * 4));
            var colors = source.Colors;
            for (var i = 0; i < colors.Length; i++)
            {
                var c = Colors.ToRaylib(colors[i]);
                mesh.Colors[i * 4] = c.R;
                mesh.Colors[i * 4 + 1] = c.G;
                mesh.Colors[i * 4 + 2] = c.B;
                mesh.Colors[i * 4 + 3] = c.A;
            }
        }
        var indices = source.Indices;
        mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(indices.Length * sizeof(ushort)));
        // raylib's indices are 16-bit, so source indices must lie within 0 to 65535.
        for (var i = 0; i < indices.Length; i++) mesh.Indices[i] = (ushort)indices[i];
        // Writes the GPU buffer ids into the struct, so the copy to cache is the one returned
        // afterwards; false asks for static buffers.
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    static float* Copy(ReadOnlySpan<Vector3> values) => (float*)Copy<Vector3>(values);

    // raylib frees mesh arrays itself on unload, so they are allocated with its allocator.
    static void* Copy<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        var bytes = values.Length * sizeof(T);
        var memory = Raylib.MemAlloc((uint)bytes);
        values.CopyTo(new Span<T>(memory, values.Length));
        return memory;
    }

    /// <summary>
    /// Frees the surface textures LitShader leaves in its material maps, so handles given out
    /// earlier are dead from here on.
    /// </summary>
    public void Dispose()
    {
        foreach (var mesh in meshes.Values) Raylib.UnloadMesh(mesh);
        foreach (var texture in textures.Values) Raylib.UnloadTexture(texture);
        Raylib.UnloadTexture(white);
        meshes.Clear();
        textures.Clear();
    }
}
