using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Events;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Timing;
using Chairside.Platform.UI;

namespace Chairside.Game.Economy.Rewards;

/// <summary>
/// The fortune wheel: a disc of equal segments under a pointer at the top. A spin turns it a few whole turns and
/// slows to a stop with the chosen segment centred under the pointer.
/// </summary>
/// <remarks>
/// Rotation is in degrees, clockwise on screen. Segment i covers the wheel from i to i + 1 segment widths clockwise
/// from its top. The wheel runs on real time, so a paused or slowed game does not stop it mid-turn.
/// </remarks>
public sealed class FortuneWheel : Component
{
    /// <summary>The segments' disc, the one image that turns.</summary>
    public Image? Disc;

    /// <summary>One label per segment, kept upright while they ride round with it.</summary>
    public List<RectLayout> Labels = [];

    /// <summary>From the centre to the labels, in the wheel's layout units.</summary>
    public float LabelRadius;

    public float SpinSeconds = 4.5f;
    public int WholeTurns = 5;

    /// <summary>Raised with the segment the wheel stopped on.</summary>
    public SceneEvent<int> onSpinEnd = new();

    /// <summary>Raised each time a segment's edge passes the pointer: the tick of the wheel's pegs.</summary>
    public SceneEvent onTick = new();

    float from;
    float to;
    float elapsed;
    int target;

    public bool IsSpinning { get; private set; }

    public float Rotation { get; private set; }

    public int SegmentCount => Labels.Count;

    float SegmentDegrees => 360f / SegmentCount;

    /// <summary>The segment under the pointer now.</summary>
    public int SegmentUnderPointer => (int)(GameMath.Repeat(-Rotation, 360f) / SegmentDegrees) % SegmentCount;

    /// <summary>Spins to a segment drawn at random, each as likely as the others.</summary>
    public void Spin() => Spin(GameRandom.Range(0, SegmentCount));

    /// <summary>Spins to <paramref name="segment"/>; a wheel already turning finishes its own spin instead.</summary>
    public void Spin(int segment)
    {
        if (IsSpinning || segment < 0 || segment >= SegmentCount) return;
        target = segment;
        from = GameMath.Repeat(Rotation, 360f);
        var landing = -(segment + 0.5f) * SegmentDegrees;
        to = from + WholeTurns * 360f + GameMath.Repeat(landing - from, 360f);
        elapsed = 0f;
        IsSpinning = true;
    }

    /// <summary>At rest the pointer shows the middle of the first segment, never a spoke.</summary>
    protected override void Start() => Turn(-SegmentDegrees / 2f);

    protected override void FrameUpdate()
    {
        if (!IsSpinning) return;
        elapsed += Time.UnscaledDeltaTime;
        var t = Math.Min(elapsed / SpinSeconds, 1f);
        var before = SegmentUnderPointer;
        Turn(from + (to - from) * EaseOut(t));
        if (SegmentUnderPointer != before) onTick.Invoke();
        if (t < 1f) return;
        IsSpinning = false;
        onSpinEnd.Invoke(target);
    }

    /// <summary>Fast at first, slowing smoothly to rest: the wheel's friction.</summary>
    static float EaseOut(float t) => 1f - MathF.Pow(1f - t, 3f);

    void Turn(float degrees)
    {
        Rotation = GameMath.Repeat(degrees, 360f);
        if (Disc is not null) Disc.Rotation = Rotation;
        for (var i = 0; i < Labels.Count; i++)
        {
            var radians = ((i + 0.5f) * SegmentDegrees + Rotation) * MathF.PI / 180f;
            Labels[i].AnchoredPosition = new Vector2(MathF.Sin(radians), -MathF.Cos(radians)) * LabelRadius;
        }
    }
}
