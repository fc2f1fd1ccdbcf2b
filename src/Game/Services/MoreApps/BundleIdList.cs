using Chairside.Game.Modules;
using Chairside.Platform.Core;

namespace Chairside.Game.Services.MoreApps;

/// <summary>The apps promoted so far in this run, and the ones on display now.</summary>
public class BundleIdList : Component
{
    static readonly RunStatic<BundleIdList?> current = new();

    public static BundleIdList? instance { get => current.Value; set => current.Value = value; }

    /// <summary>Identifiers already shown in this run.</summary>
    public List<string> urls = [];

    /// <summary>Identifiers on display now.</summary>
    public List<string> onlyOnDisplay = [];

    protected override void Wake() => instance = this;
}
