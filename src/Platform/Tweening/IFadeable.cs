namespace Chairside.Platform.Tweening;

/// <summary>Anything with an opacity a fade tween can drive: images, texts, canvas groups.</summary>
public interface IFadeable
{
    /// <summary>0 transparent, 1 opaque.</summary>
    float Alpha { get; set; }
}
