using Chairside.Game.Content;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;

namespace Chairside.Game.Tests.Shell;

public class LevelCatalogTests
{
    [Fact]
    public void The_shipped_levels_load_with_both_kinds_and_rising_rewards()
    {
        var levels = GameplayFixture.ShippedLevels;

        Assert.True(levels.Count >= 6, $"only {levels.Count} levels");
        Assert.Contains(levels, l => l.Kind == LevelKind.Haircut);
        Assert.Contains(levels, l => l.Kind == LevelKind.Tattoo);
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.True(pair.Second.Cash >= pair.First.Cash, pair.Second.Name));
    }

    const string Valid = """{ "name": "Trim", "kind": "haircut", "cash": 100, "requiredAccuracy": 60, "customer": "Male", "trimmable": ["Beard"] }""";

    [Theory]
    [InlineData("""[{ "kind": "haircut" }]""", "level 0: field 'name': is missing")]
    [InlineData("""[VALID, { "name": "Ink", "kind": "tatoo" }]""", "level 1 ('Ink'): field 'kind': 'tatoo' is not one of")]
    [InlineData("""[{ "name": "A", "kind": "haircut", "cash": -5 }]""", "level 0 ('A'): field 'cash': must be a whole number from 0")]
    [InlineData("""[{ "name": "A", "kind": "haircut", "cash": 5, "requiredAccuracy": 100 }]""", "field 'requiredAccuracy': must be a whole number from 0 to 99")]
    [InlineData("""[{ "name": "A", "kind": "haircut", "cash": 5, "requiredAccuracy": 50, "camY": 1.5 }]""", "level 0 ('A'): field 'camY'")]
    [InlineData("""[{ "name": "A", "kind": "tattoo", "cash": 5, "requiredAccuracy": 50, "customer": "Male" }]""", "level 0 ('A'): field 'tattoo': a tattoo level needs")]
    [InlineData("""[{ "name": "A", "kind": "tattoo", "cash": 5, "requiredAccuracy": 50, "customer": "Male", "tattoo": { "place": "Arm", "design": "Star" } }]""", "field 'tattoo.place': 'Arm'")]
    [InlineData("""[{ "name": "A", "kind": "haircut", "cash": 5, "requiredAccuracy": 50, "customer": "Male", "trimmable": ["Beard"], "prohibited": ["Beard"] }]""", "field 'prohibited': 'Beard' is also trimmable")]
    [InlineData("""[{ "name": "A", "kind": "haircut", "cash": 5, "requiredAccuracy": 50, "customer": "Male" }]""", "field 'trimmable': a haircut level needs something")]
    [InlineData("""[{ "name": "A", "kind": "haircut", "cash": 5, "requiredAccuracy": 50, "customer": "Male", "trimmable": ["Beard"], "tattoo": { "place": "Neck", "design": "Star" } }]""", "level 0 ('A'): field 'tattoo': a haircut level has no tattoo")]
    [InlineData("""[VALID, VALID]""", "level 1 ('Trim'): field 'name': another level already has this name")]
    [InlineData("""{ "levels": [] }""", "must hold an array of levels")]
    [InlineData("""[VALID""", "not valid JSON")]
    public void An_invalid_level_is_refused_naming_the_file_the_level_and_the_field(string json, string expected)
    {
        var error = Assert.Throws<ContentException>(() => LevelCatalog.Parse(json.Replace("VALID", Valid), "levels.json"));

        Assert.StartsWith("levels.json: ", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void A_valid_level_keeps_its_camera_axes_optional()
    {
        var level = Assert.Single(LevelCatalog.Parse($"[{Valid.Replace("\"cash\"", "\"camX\": 30, \"cash\"")}]", "levels.json"));

        Assert.Equal(30f, level.CamX);
        Assert.Null(level.CamY);
        Assert.Equal(["Beard"], level.Trimmable);
    }
}

public class ContentErrorTests
{
    const string Valid = """{ "name": "Trim", "kind": "haircut", "cash": 100, "requiredAccuracy": 60, "customer": "Male", "trimmable": ["Beard"] }""";

    [Theory]
    [InlineData("[VALID,\n { \"name\": \"Typo\", \"cahs\": 100 }]", "levels.json: line 2: level 1 ('Typo'): field 'cahs': is not a known field; did you mean 'cash'?")]
    [InlineData("[\n VALID,\n VALID,\n { \"name\": \"Odd\", \"cash\": \"lots\" }]", "levels.json: line 4: level 2 ('Odd'): field 'cash': must be a whole number.")]
    [InlineData("[VALID,\n { \"name\": \"Ink\", \"tattoo\": { \"place\": \"Neck\", \"colour\": \"red\" } }]", "level 1 ('Ink'): field 'tattoo.colour': is not a known field; the fields are place, design.")]
    [InlineData("[{ \"name\": \"List\", \"tools\": [\"Razor\", 5] }]", "line 1: level 0 ('List'): field 'tools[1]': must be a string.")]
    [InlineData("[\n\n VALID,\n { \"name\": \"Broken\" \"kind\": 1 }]", "levels.json: line 4: not valid JSON:")]
    [InlineData("[VALID,\n\n 7]", "levels.json: line 3: level 1: must be an object.")]
    [InlineData("[VALID,\n null]", "levels.json: line 2: level 1: must be an object.")]
    [InlineData("[]", "levels.json: holds no level.")]
    [InlineData("[\n VALID,\n { \"name\": \"Rich\", \"kind\": \"haircut\", \"cash\": 1000001 }]", "levels.json: line 3: level 1 ('Rich'): field 'cash': must be a whole number from 0 to 1000000.")]
    [InlineData("[{ \"name\": \"Inked cut\", \"kind\": \"haircut\", \"cash\": 5, \"requiredAccuracy\": 50, \"customer\": \"Male\", \"trimmable\": [\"Beard\"], \"tattoo\": { \"place\": \"Neck\", \"design\": \"Star\" } }]",
        "level 0 ('Inked cut'): field 'tattoo': a haircut level has no tattoo.")]
    public void A_content_error_names_the_line_the_entry_and_the_field(string json, string expected)
    {
        var error = Assert.Throws<ContentException>(() => LevelCatalog.Parse(json.Replace("VALID", Valid), "levels.json"));

        Assert.Contains(expected, error.Message);
        Assert.DoesNotContain("LineNumber", error.Message);
    }

    [Fact]
    public void A_missing_levels_file_says_it_is_missing()
    {
        var path = Path.Combine(Path.GetTempPath(), $"chairside-{Guid.NewGuid():N}", LevelCatalog.FileName);

        var error = Assert.Throws<ContentException>(() => LevelCatalog.Load(path));

        Assert.StartsWith("levels.json: the content file is missing", error.Message);
    }
}
