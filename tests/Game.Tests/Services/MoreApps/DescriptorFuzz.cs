using System.Text;
using Chairside.Game.Services.MoreApps;

namespace Chairside.Game.Tests.Services.MoreApps;

/// <summary>Mutations of a valid descriptor: bytes flipped, cut, doubled or dropped, or a JSON token put in at random.</summary>
static class DescriptorFuzz
{
    static readonly string[] Tokens = ["{", "}", "[", "]", ",", ":", "\"", "null", "-1", "1e999", "\\u0000", "\"Version\"", "\"AppsList-Android\"", "true"];

    public static string Mutate(string valid, Random random)
    {
        var text = new StringBuilder(valid);
        for (var edits = random.Next(1, 4); edits > 0 && text.Length > 0; edits--)
        {
            var at = random.Next(text.Length);
            switch (random.Next(5))
            {
                case 0: text[at] = (char)random.Next(0x20, 0x7F); break;
                case 1: text.Remove(at, Math.Min(random.Next(1, 8), text.Length - at)); break;
                case 2: text.Insert(at, Tokens[random.Next(Tokens.Length)]); break;
                case 3: text.Length = at; break;
                default: text.Insert(at, text.ToString(at, Math.Min(random.Next(1, 16), text.Length - at))); break;
            }
        }
        return text.ToString();
    }

    /// <summary>Parses <paramref name="count"/> mutations; returns how many were still descriptors.</summary>
    public static int Run(int count, int seed)
    {
        var random = new Random(seed);
        var valid = MoreAppsFixture.Descriptor(1);
        var accepted = 0;
        for (var i = 0; i < count; i++)
            if (MoreAppsHandler.parseResponse(Mutate(valid, random)) is { } descriptor)
            {
                accepted++;
                Assert.All(descriptor.Items, item => Assert.NotNull(item.Id));
            }
        return accepted;
    }
}
