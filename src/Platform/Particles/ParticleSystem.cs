using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Particles;

/// <summary>
/// Emits and moves simple billboard particles from this object's transform: a steady rate while playing, and
/// bursts on demand. Particles fly out within a cone around the transform's forward axis.
/// </summary>
/// <remarks>
/// Simulated in the frame update on game time, so a paused game freezes its effects, and an inactive object's
/// particles neither move nor age. Particle state is kept in arrays sized by <see cref="MaxParticles"/>; playing
/// allocates nothing per particle.
/// </remarks>
public sealed partial class ParticleSystem : Component
{
    bool playing;
    float cycleTime;
    float emissionDebt;

    /// <summary>Starts playing when the object wakes.</summary>
    public bool PlayOnWake { get; set; }

    /// <summary>Seconds of one emission cycle; a system that does not loop stops emitting after one.</summary>
    public float Duration { get; set; } = 5f;

    public bool Looping { get; set; } = true;

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    public float StartLifetime { get; set; } = 1f;
    public float StartSpeed { get; set; } = 5f;

    /// <summary>Half-angle in degrees of the cone of directions around forward; 0 fires straight ahead.</summary>
    public float ConeAngle { get; set; } = 25f;

    public float StartSize { get; set; } = 0.1f;

    /// <summary>Size factor over normalised age 0..1; null keeps the start size.</summary>
    public AnimationCurve? SizeOverLifetime { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The colour reached at the end of life, blended from <see cref="StartColor"/>; null keeps the start colour.</summary>
    public Color? EndColor { get; set; }

    /// <summary>
    /// The look of the particles as drawn; its colour multiplies every particle's, so a dye splash takes the colour
    /// of the dye by getting that dye's material. Null draws the particle colours as they are.
    /// </summary>
    public Rendering.Material? Material { get; set; }

    /// <summary>Scales world gravity (9.81 down) on the particles; 0 lets them fly straight.</summary>
    public float GravityModifier { get; set; }

    public ParticleSpace SimulationSpace { get; set; } = ParticleSpace.Local;

    /// <summary>Emitting beyond this many live particles does nothing.</summary>
    public int MaxParticles
    {
        get => capacity;
        set => Resize(Math.Max(0, value));
    }

    public bool IsPaused { get; private set; }

    /// <summary>Between <see cref="Play"/> and <see cref="Stop"/>, and for a one-cycle system until its last particle dies.</summary>
    public bool IsPlaying => playing;

    public bool IsEmitting => playing && !IsPaused && (Looping || cycleTime < Duration);

    /// <summary>Playing, or with particles still alive.</summary>
    public bool IsAlive => playing || ParticleCount > 0;

    public int ParticleCount => State.Count;

    /// <summary>Starts a new emission cycle, or resumes a paused one.</summary>
    public void Play()
    {
        if (IsPaused && playing)
        {
            IsPaused = false;
            return;
        }
        IsPaused = false;
        if (playing) return;
        playing = true;
        cycleTime = 0f;
        emissionDebt = 0f;
    }

    /// <summary>Stops emitting; live particles run out their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        playing = false;
        IsPaused = false;
        if (clear) Clear();
    }

    /// <summary>Freezes emission and motion until <see cref="Play"/>.</summary>
    public void Pause() => IsPaused = true;

    public void Clear() => State.Count = 0;

    protected override void Wake()
    {
        if (PlayOnWake) Play();
    }

    protected override void OnEnabled() => Runtime.GetSystem<ParticleRegistry>().Enabled.Add(this);

    protected override void OnDisabled() => Runtime.GetSystem<ParticleRegistry>().Enabled.Remove(this);

    protected override void FrameUpdate()
    {
        if (!IsPaused) Simulate(Runtime.Clock.DeltaTime);
    }

    /// <summary>Advances the particles and emission by <paramref name="deltaTime"/> seconds.</summary>
    public void Simulate(float deltaTime)
    {
        Advance(deltaTime);
        if (IsEmitting)
        {
            emissionDebt += EmissionRate * deltaTime;
            var due = (int)emissionDebt;
            emissionDebt -= due;
            Emit(due);
        }
        if (playing) cycleTime += deltaTime;
        if (playing && !Looping && cycleTime >= Duration && ParticleCount == 0) playing = false;
    }
}
