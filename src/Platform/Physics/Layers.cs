namespace Chairside.Platform.Physics;

/// <summary>
/// The 32 layer names of the game and the masks built from them. A layer mask is a bit set: bit i stands for layer i.
/// </summary>
/// <remarks>Unnamed layers read as the empty string; the game may name them with <see cref="Define"/> at start-up.</remarks>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int Hideable = 8;
    public const int Player = 11;

    /// <summary>Every layer.</summary>
    public const int Everything = ~0;

    static readonly Lock tableLock = new();
    static readonly string[] names = CreateTable();

    static string[] CreateTable()
    {
        var table = new string[Count];
        Array.Fill(table, "");
        table[Default] = "Default";
        table[IgnoreRaycast] = "Ignore Raycast";
        table[UI] = "UI";
        table[Hideable] = "Hideable";
        table[Player] = "Player";
        return table;
    }

    /// <summary>The layer's name, or the empty string for an unnamed layer.</summary>
    public static string LayerToName(int layer) => (uint)layer < Count ? names[layer] : "";

    /// <summary>The number of the layer called <paramref name="name"/>, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        lock (tableLock) return Array.IndexOf(names, name);
    }

    /// <summary>The mask of the named layers; an unknown name is an error, since a silent zero bit would hide a typo.</summary>
    public static int GetMask(params ReadOnlySpan<string> layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
        {
            var layer = NameToLayer(name);
            if (layer < 0) throw new ArgumentException($"There is no layer named '{name}'.", nameof(layerNames));
            mask |= 1 << layer;
        }
        return mask;
    }

    public static int MaskOf(int layer) => 1 << CheckLayer(layer);

    /// <summary>Every layer except <paramref name="layer"/>.</summary>
    public static int AllBut(int layer) => ~MaskOf(layer);

    public static bool Contains(int mask, int layer) => (mask & (1 << CheckLayer(layer))) != 0;

    /// <summary>Names a layer; a name may belong to one layer only.</summary>
    public static void Define(int layer, string name)
    {
        CheckLayer(layer);
        ArgumentException.ThrowIfNullOrEmpty(name);
        lock (tableLock)
        {
            var owner = Array.IndexOf(names, name);
            if (owner >= 0 && owner != layer)
                throw new ArgumentException($"The layer name '{name}' already belongs to layer {owner}.", nameof(name));
            names[layer] = name;
        }
    }

    static int CheckLayer(int layer) =>
        (uint)layer < Count ? layer : throw new ArgumentOutOfRangeException(nameof(layer), $"Layer {layer} is not in 0..31.");
}
