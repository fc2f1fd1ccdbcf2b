/*
 * Builds a one-shot particle burst parented to a camera, so that it moves with the view; the
 * caller chooses only the camera and the position in its axes.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Particles;

namespace Chairside.Game.Widgets;

/// <summary>The gold burst a screen plays for a reward, in front of the camera that shows the screen.</summary>
public static class CelebrationParticles
{
    public static ParticleSystem Build(SceneObject camera, Vector3 localPosition)
    {
        var obj = new SceneObject("UiParticles");
        obj.Transform.SetParent(camera.Transform, keepWorld: false);
        obj.Transform.LocalPosition = localPosition;
        obj.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        return obj.AddComponent<ParticleSystem>(p =>
        {
            p.Looping = false;
            // 0.6 seconds at 160 a second gives about 96 particles; as each lives 1.4 seconds, the
            // last are gone about 2 seconds after the start.
            p.Duration = 0.6f;
            p.EmissionRate = 160f;
            p.StartLifetime = 1.4f;
            p.StartSpeed = 4f;
            p.ConeAngle = 35f;
            p.StartSize = 0.08f;
            p.StartColor = UiTheme.Gold;
            p.EndColor = UiTheme.Primary.WithAlpha(0f);
            p.GravityModifier = 0.6f;
        });
    }
}
