using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Scenes;

namespace Chairside.Game.Menus;

/// <summary>Moves on from the intro five seconds before its clip ends, to the scene with build index 0.</summary>
public class VideoHandler : Component
{
    public VideoPlayer videoPlayer = null!;
    public double duration;

    protected override void Start()
    {
        duration = videoPlayer.length;
        Invoke(nameof(VideoEnded), (float)(duration - 5));
    }

    public void VideoEnded()
    {
        SceneManager.LoadScene(0);
        Log.Info("video clip ended... do next step");
    }
}
