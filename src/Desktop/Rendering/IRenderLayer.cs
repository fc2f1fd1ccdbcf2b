namespace Chairside.Desktop.Rendering;

/// <summary>
/// One layer of the picture (the 3D world, particle billboards, the user interface), drawn in rising
/// <see cref="Order"/> after the screen is cleared.
/// </summary>
interface IRenderLayer : IDisposable
{
    int Order { get; }

    void Draw(RenderContext context);

    /// <summary>Has the graphics driver ready what the first draw would otherwise wait for; nothing of it is shown.</summary>
    void Prepare() { }
}
