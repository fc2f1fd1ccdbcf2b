namespace Chairside.Bench;

/// <summary>A widget as the bare loop draws it: a 110 × 50 rectangle at its corner with a caption.</summary>
readonly record struct BareWidget(float X, float Y, string Caption);
