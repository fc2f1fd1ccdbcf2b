namespace Chairside.Game.Salon.Look;

/// <summary>The skin tones of the people palette. The first man's customisation offers the light and the dark one.</summary>
public enum SkinChoice
{
    Light,
    Medium,
    Dark,
}
