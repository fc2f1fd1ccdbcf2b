/*
 * Checks how a ParticleSystem emits, ages, moves, colours and drops its particles when a headless
 * host steps it. The constructor starts a scene with one emitter for each test, and the tests
 * change its settings, emit or play, step frames and read the particles back. The host's frame
 * time is 0.1 s, so ten frames make one second and the expected counts and positions follow from
 * that. xUnit creates a new instance of the class for each test case, so settings changed in one
 * test do not reach the next.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Particles;

namespace Chairside.Platform.Tests.Particles;

public class ParticleSystemTests : IDisposable
{
    /// <summary>
    /// Frame counts throughout the tests rest on this step of 0.1 s; changing it shifts the ages,
    /// emission counts and distances they expect.
    /// </summary>
    readonly HeadlessHost host = new(frameTime: 0.1f);
    ParticleSystem system = null!;

    /// <summary>
    /// Lifetime and speed of 1 keep the sums simple, and a cone angle of 0 sends particles straight
    /// along z without sideways spread. The generator is seeded before the scene is built, so that
    /// random draws repeat from run to run.
    /// </summary>
    public ParticleSystemTests()
    {
        GameRandom.Seed(7);
        host.Register("Effects", 0, () => system = new SceneObject("sparks").AddComponent<ParticleSystem>(p =>
        {
            p.StartLifetime = 1f;
            p.StartSpeed = 1f;
            p.ConeAngle = 0f;
        }));
        host.Start("Effects");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_burst_emits_its_count_and_every_particle_dies_at_the_end_of_its_lifetime()
    {
        system.Emit(30);
        Assert.Equal(30, system.ParticleCount);
        // Nine frames bring the particles to age 0.9 of 1, still alive, and two more take them to
        // 1.1. Frame ten is skipped because repeated sums of 0.1 may land on either side of 1.
        host.StepFrames(9);
        Assert.Equal(30, system.ParticleCount);
        host.StepFrames(2);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsAlive);
    }

    [Fact]
    public void A_material_tints_every_particle_and_a_new_material_recolours_the_live_ones()
    {
        system.StartColor = new Color(1f, 1f, 1f, 0.5f);
        system.Material = new Platform.Rendering.Material("dye") { Color = new Color(0.2f, 0.4f, 0.6f) };
        system.Emit(3);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), system.GetParticle(0).Color);
        system.Material = new Platform.Rendering.Material("other dye") { Color = Color.Red };
        // The tint multiplies the start colour, so its alpha of 0.5 survives both materials. No
        // frame runs between the change and the read: the material in place at the time of reading
        // decides the colour.
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), system.GetParticle(2).Color);
    }

    [Fact]
    public void Neither_bursts_nor_the_emission_rate_go_past_the_cap()
    {
        system.MaxParticles = 10;
        system.Emit(50);
        Assert.Equal(10, system.ParticleCount);
        // Emptying the system makes the second count come from the emission rate alone. One second
        // at 100 per second would give 100 particles, and a lifetime of 5 s lets none die, so the
        // cap is what holds it at 10.
        system.Clear();
        system.EmissionRate = 100f;
        system.StartLifetime = 5f;
        system.Play();
        host.StepFrames(10);
        Assert.Equal(10, system.ParticleCount);
    }

    [Fact]
    public void Playing_emits_at_the_rate_and_stopping_lets_the_live_particles_run_out()
    {
        system.EmissionRate = 20f;
        system.StartLifetime = 3f;
        system.Play();
        // One second at 20 per second emits 20, two a frame, and the 3 s lifetime keeps them all.
        host.StepFrames(10);
        Assert.Equal(20, system.ParticleCount);

        system.Stop();
        Assert.False(system.IsPlaying);
        host.StepFrames(5);
        Assert.Equal(20, system.ParticleCount);
        Assert.True(system.IsAlive);
        // By now 3.5 s have passed since Stop, longer than the 3 s that the youngest particle
        // could still live.
        host.StepFrames(30);
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void A_paused_system_neither_moves_nor_ages_its_particles()
    {
        system.Emit(1);
        host.StepFrames(2);
        // Particle is a value type, so this is a snapshot that later frames can't change.
        // Comparing the whole value covers position, age and the rest at once.
        var before = system.GetParticle(0);
        system.Pause();
        host.StepFrames(20);
        Assert.Equal(before, system.GetParticle(0));
        system.Play();
        host.StepFrame();
        Assert.True(system.GetParticle(0).Age > before.Age);
    }

    [Theory]
    [InlineData(ParticleSpace.Local, 15f)]
    [InlineData(ParticleSpace.World, 5f)]
    public void Local_particles_ride_with_the_transform_and_world_ones_stay_where_emitted(ParticleSpace space, float expectedX)
    {
        system.SimulationSpace = space;
        system.Transform.Position = new Vector3(5, 0, 0);
        system.Emit(1);
        host.StepFrames(5);
        // The transform moves after the last frame, with no step before the read. A local particle
        // is therefore placed through the current transform, giving x 15, while a world one keeps
        // the x 5 of its emission. Z is 0.5 either way: 1 m/s for five frames of 0.1 s.
        system.Transform.Position = new Vector3(15, 0, 0);
        var particle = system.GetParticle(0);
        Assert.Equal(expectedX, particle.Position.X, 4);
        Assert.Equal(0.5f, particle.Position.Z, 4);
    }

    [Fact]
    public void Gravity_pulls_particles_down_as_its_modifier_scales_it()
    {
        system.SimulationSpace = ParticleSpace.World;
        system.GravityModifier = 2f;
        system.Emit(1);
        host.StepFrames(5);
        // Velocity is updated before position, so the first step already falls and the factors add
        // up to 15; moving first would give 0+1+2+3+4 = 10. The expected drop is about 2.94 m.
        var y = system.GetParticle(0).Position.Y;
        // Semi-implicit steps of 0.1 s: the drop is g×2 × 0.01 × (1+2+3+4+5).
        Assert.Equal(-9.81f * 2f * 0.01f * 15f, y, 3);
    }

    [Fact]
    public void Colour_and_size_follow_the_particle_through_its_life()
    {
        system.StartColor = Color.Red;
        system.EndColor = Color.Red.WithAlpha(0f);
        system.StartSize = 2f;
        system.SizeOverLifetime = AnimationCurve.Linear(0, 1, 1, 0);
        system.Emit(1);
        // Half the lifetime has passed: alpha is halfway from 1 to 0, and the curve's 0.5 scales
        // the start size of 2 to 1.
        host.StepFrames(5);
        var particle = system.GetParticle(0);
        Assert.Equal(0.5f, particle.Color.A, 4);
        Assert.Equal(1f, particle.Color.R);
        Assert.Equal(1f, particle.Size, 4);

        // The buffer is larger than needed, so the returned count, not the span's length, tells
        // how many entries were filled.
        Span<Particle> drawn = stackalloc Particle[4];
        Assert.Equal(1, system.GetParticles(drawn));
        Assert.Equal(particle, drawn[0]);
    }

    [Fact]
    public void A_one_cycle_system_stops_playing_after_its_duration_and_its_last_particle()
    {
        system.Looping = false;
        system.Duration = 0.5f;
        system.EmissionRate = 10f;
        system.Play();
        // Emission ends at 0.5 s, but at 1 s its later particles are still alive, and the system
        // counts as playing until they are gone. The last is born by about 0.5 s and dies by about
        // 1.5 s, within the 2 s reached below.
        host.StepFrames(10);
        Assert.True(system.IsPlaying);
        Assert.False(system.IsEmitting);
        host.StepFrames(10);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void A_copied_system_keeps_its_particles_apart_from_the_original()
    {
        system.Emit(3);
        var copy = system.SceneObject.Clone().GetRequiredComponent<ParticleSystem>();
        copy.Emit(5);
        Assert.Equal(3, system.ParticleCount);
        // The copy holds 5 and not 8, so it starts empty instead of inheriting the three live
        // particles, and its burst leaves the first system's count alone.
        Assert.Equal(5, copy.ParticleCount);
    }
}
