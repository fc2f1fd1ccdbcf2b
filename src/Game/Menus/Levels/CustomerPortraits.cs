/*
 * Paints a customer as a stack of flat shapes and keeps the finished texture under its customer
 * kind. Of looks the kind up in the store and passes Paint along as the way to make a missing
 * picture. The shapes are distance functions over a unit square with y running down and negative
 * values inside, so MathF.Max keeps only where two shapes overlap. Later layers cover earlier
 * ones, which makes the order of the Add calls part of the picture.
 */
using System.Numerics;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.HandTools.Icons;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using static Chairside.Game.Salon.HandTools.Icons.IconShapes;

namespace Chairside.Game.Menus.Levels;

/// <summary>Each customer as a round portrait for the level cards: shoulders, head, hair and a smile, in the customer's colours.</summary>
public static class CustomerPortraits
{
    public const int Size = 128;

    static readonly Color Backing = Color.FromHex("#6FA8A0");
    static readonly RunStatic<Dictionary<CustomerKind, Texture>> painted = new(() => []);

    static Vector2 V(float x, float y) => new(x, y);

    public static Texture Of(CustomerKind kind) => painted.Get(kind, () => Paint(kind, CustomerLook.For(kind)));

    static Texture Paint(CustomerKind kind, CustomerLook look)
    {
        var icon = new IconPainter()
            .Add(p => Circle(p, V(0.5f, 0.5f), 0.48f), Backing)
            .Add(p => MathF.Max(Circle(p, V(0.5f, 1.02f), 0.36f), Circle(p, V(0.5f, 0.5f), 0.48f)), look.Shirt)
            .Add(p => Box(p, V(0.5f, 0.66f), V(0.06f, 0.08f), 0.03f, 0f), look.Skin * new Color(0.9f, 0.9f, 0.9f));
        // Long hair goes in before the face, which then covers its middle and leaves hair showing
        // around it.
        if (kind == CustomerKind.Female) icon.Add(p => Box(p, V(0.5f, 0.5f), V(0.22f, 0.22f), 0.16f, 0f), look.Hair);
        icon.Add(p => Circle(p, V(0.5f, 0.45f), 0.17f), look.Skin);
        // The max with p.Y - 0.36 keeps only what lies above y = 0.36, which turns a full circle
        // into a cap with a straight hairline.
        icon.Add(kind switch
        {
            CustomerKind.Male => p => MathF.Max(Circle(p, V(0.5f, 0.42f), 0.185f), p.Y - 0.36f),
            CustomerKind.Male2 => p => Box(p, V(0.5f, 0.29f), V(0.15f, 0.065f), 0.06f, -6f),
            _ => p => MathF.Max(Circle(p, V(0.5f, 0.43f), 0.19f), p.Y - 0.36f),
        }, look.Hair);
        // The opposite cut keeps what lies below y = 0.53. The mouth sits on that edge and is
        // added later, so the beard cannot hide it.
        if (kind == CustomerKind.Male2) icon.Add(p => MathF.Max(Circle(p, V(0.5f, 0.47f), 0.18f), 0.53f - p.Y), look.Beard);
        foreach (var x in new[] { 0.44f, 0.56f })
            icon.Add(p => Circle(p, V(x, 0.45f), 0.02f), CustomerPalette.Pupil);
        icon.Add(p => Capsule(p, V(0.46f, 0.53f), V(0.54f, 0.53f), 0.012f), Color.FromHex("#8A3B34"));
        return icon.Paint($"{kind} portrait", Size);
    }
}
