using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.UI;

namespace SoakBench;

/// <summary>
/// A careless player: taps keys (the testers' shortcuts, Escape, Home, F11 among them), clicks anywhere and often
/// clicks a button that is on screen, so panels, Home, Next and Play are all reached, in every order.
/// </summary>
sealed class RandomPlayer(ScriptedInputSource input, int seed)
{
    static readonly Key[] Keys = [Key.Home, Key.Escape, Key.F9, Key.F10, Key.F11, Key.Space, Key.W, Key.A, Key.Enter];

    readonly Random random = new(seed);
    Key? held;
    bool pointerDown;

    public void Act()
    {
        if (held is { } key)
        {
            input.KeyUp(key);
            held = null;
        }
        if (pointerDown)
        {
            input.PointerUp();
            pointerDown = false;
        }
        var roll = random.NextDouble();
        if (roll < 0.03)
        {
            held = Keys[random.Next(Keys.Length)];
            input.KeyDown(held.Value);
        }
        else if (roll < 0.05) Press(RandomButtonCentre() ?? RandomPoint());
        else if (roll < 0.06) Press(RandomPoint());
        else if (roll < 0.2) input.MovePointer(RandomPoint());
    }

    void Press(Vector2 at)
    {
        input.PointerDown(at);
        pointerDown = true;
    }

    Vector2 RandomPoint() => new(random.Next(1280), random.Next(720));

    Vector2? RandomButtonCentre()
    {
        var buttons = SceneObject.FindComponents<Button>();
        if (buttons.Count == 0) return null;
        var rect = buttons[random.Next(buttons.Count)].RectLayout.ScreenRect;
        return new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
    }
}
