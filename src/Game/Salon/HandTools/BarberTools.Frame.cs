using System.Numerics;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Tattoo;
using Chairside.Platform.Audio;
using Chairside.Platform.Input;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Timing;

namespace Chairside.Game.Salon.HandTools;

public partial class BarberTools
{
    /// <summary>Closer than this to the rest point, the tool is home.</summary>
    public const float Arrival = 0.01f;

    /// <summary>How fast a resting tool that was pushed away goes back, in units per second.</summary>
    public const float RestSpeed = 10f;

    /// <summary>Pixels per frame at which the razor's scrape is at full volume.</summary>
    const float ScrapeFullSpeed = 12f;

    // The trimmer, the shower and the tattoo machine buzz while held; the brush has its own stroke sound.
    bool Buzzes => _BarberTool == Tools.Trimmer && _BarberTool2 != Tools2.Brush;

    bool IsShower => _BarberTool == Tools.Trimmer && _BarberTool2 == Tools2.Shower;

    protected override void FrameUpdate()
    {
        if (!Drag) Rest();
        else Work();
        if (Return && !Drag) Glide();
    }

    void Rest()
    {
        if (!Return && Point is { } rest && Vector3.Distance(Transform.Position, rest.Transform.Position) > Arrival)
            Transform.Position = Vectors.MoveTowards(Transform.Position, rest.Transform.Position, RestSpeed * Time.DeltaTime);
        if (!Buzzes) return;
        SetVolume(Sound, 0);
        if (IsShower) SetVolume(ShowerSound(), 0);
    }

    void Work()
    {
        if (Stay) PointToFace();
        Scrape();
        if (Buzzes) SetVolume(Sound, 1);
        if (!IsShower || TattooToolsManager.instance?.shampooInner.ActiveSelf != true) return;
        CutHairs.Instance?.startwaterParticle();
        SetVolume(ShowerSound(), 1);
    }

    /// <summary>
    /// Eases home from wherever the release left the tool. It ends at the rest point itself, so a rest point away
    /// from the start-up position (or a moved tools parent) still ends the glide.
    /// </summary>
    void Glide()
    {
        if (Point is not { } rest)
        {
            Return = false;
            return;
        }
        a += Time.DeltaTime;
        Transform.Position = Vector3.Lerp(Transform.Position, rest.Transform.Position, MathF.Min(a, 1f));
        if (Vector3.Distance(Transform.Position, rest.Transform.Position) > Arrival) return;
        a = 0;
        Return = false;
    }

    /// <summary>The razor scrapes while its blade slides on the skin, louder the faster it goes; leaving the hair stops it.</summary>
    void Scrape()
    {
        if (_BarberTool != Tools.Razor || !Stay || Sound is not { Clip: not null } scrape) return;
        var speed = Input.PointerDelta.Length();
        scrape.Volume = GameMath.Clamp01(speed / ScrapeFullSpeed);
        if (speed > 0 && !scrape.IsPlaying) scrape.Play();
    }

    static AudioSource? ShowerSound() => TattooToolsManager.instance?.showersoundObj.GetComponent<AudioSource>();

    static void SetVolume(AudioSource? source, float volume)
    {
        if (source is not null) source.Volume = volume;
    }
}
