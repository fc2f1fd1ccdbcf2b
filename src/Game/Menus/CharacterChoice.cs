using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Menus;

/// <summary>The menu's arrows through the characters: they store the character number and show its model and name.</summary>
public sealed class CharacterChoice : Component
{
    public ChangeCharcaters Models = null!;
    public TextLabel NameLabel = null!;
    public List<string> Names = [];

    protected override void Start() => Show();

    public void Next() => Step(1);

    public void Previous() => Step(-1);

    void Step(int by)
    {
        var count = Models.playermeshes.Count;
        StoreFileSystem.YourPlayer = ((StoreFileSystem.YourPlayer + by) % count + count) % count;
        Models.changePlayer();
        Show();
    }

    void Show() => NameLabel.Text = Names[Math.Clamp(StoreFileSystem.YourPlayer, 0, Names.Count - 1)];
}
