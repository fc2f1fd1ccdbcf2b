/*
 * Checks the reading of the level catalog: the shipped levels, the rules that refuse a wrong
 * level, the flags and wishes derived from a valid one, and the lookup by index or id.
 * LevelCatalogTests feeds small JSON texts to LevelCatalog.Parse, many of them built with Level or
 * around the Valid entry, and compares the error or the resulting LevelWish. ContentErrorTests
 * looks at the wording of errors, above all the line numbers, and at a file that does not exist.
 * Parse takes the file name only to start its messages, so no file is read in those tests.
 */
using Chairside.Game.Content;
using Chairside.Game.Salon.Look;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;

using static Chairside.Game.Salon.Look.RequiredLook;

namespace Chairside.Game.Tests.Shell;

public class LevelCatalogTests
{
    [Fact]
    public void The_shipped_levels_load_with_every_kind_and_rising_rewards_and_targets()
    {
        var levels = GameplayFixture.ShippedLevels;

        // A kind added to LevelKind fails here until a shipped level uses it.
        Assert.All(Enum.GetValues<LevelKind>(), kind => Assert.Contains(levels, l => l.Kind == kind));
        // Zipping the list with itself shifted by one gives the pairs of neighbours. Equal values
        // pass, so rewards and targets may stay level but not drop; a failure names the later
        // level of the pair.
        Assert.All(levels.Zip(levels.Skip(1)), pair =>
            Assert.True(pair.Second.Cash >= pair.First.Cash && pair.Second.RequiredAccuracy >= pair.First.RequiredAccuracy, pair.Second.Name));
        // The accuracy is written once, on the level, and has to reach the salon wish unchanged.
        Assert.All(levels, l => Assert.Equal(l.RequiredAccuracy, l.Salon!.RequiredAccuracy));
    }

    /// <summary>
    /// One correct level on a single line. Cases that write VALID get this text in its place, which
    /// lets them put a sound level 0 in front of the faulty level 1.
    /// </summary>
    const string Valid = """{ "id": "trim", "name": "Trim", "kind": "haircut", "cash": 100, "requiredAccuracy": 60, "salon": { "customer": "Male", "tools": ["Trimmer"], "trimmable": ["Beard"] } }""";

    /// <summary>A level "A" of <paramref name="kind"/> with the given salon object, in an array.</summary>
    static string Level(string kind, string salon, string more = "") =>
        $$"""[{ "id": "a", "name": "A", "kind": "{{kind}}", "cash": 5, "requiredAccuracy": 50{{more}}, "salon": {{salon}} }]""";

    /// <summary>
    /// A bare property without braces, so that a case can put it first in a salon object and add
    /// its own fields after it.
    /// </summary>
    const string Male = "\"customer\": \"Male\"";

    /// <summary>
    /// Pairs of a JSON text and a part of the expected message. A level may lack more than the
    /// field under test, so these cases also fix the order of the checks: the one with id "7" has
    /// no kind either, yet the id is reported, and a cash of -5 is reported before the absent
    /// accuracy. Moving a check in the parser can therefore change which message a case gets. The
    /// label depends on the name too: "level 0" without one, "level 0 ('A')" with it.
    /// </summary>
    public static TheoryData<string, string> InvalidLevels => new()
    {
        { """[{ "id": "a", "kind": "haircut" }]""", "level 0: field 'name': is missing" },
        { """[{ "name": "A", "kind": "haircut" }]""", "level 0 ('A'): field 'id': is missing" },
        { """[{ "id": "7", "name": "A" }]""", "field 'id': '7' must be at most 24 lower-case letters, digits and dashes, starting with a letter" },
        { """[{ "id": "Big-Trim", "name": "A" }]""", "field 'id': 'Big-Trim' must be" },
        { """[VALID, { "id": "ink", "name": "Ink", "kind": "tatoo" }]""", "level 1 ('Ink'): field 'kind': 'tatoo' is not one of" },
        { """[{ "id": "a", "name": "A", "kind": "haircut", "cash": -5 }]""", "level 0 ('A'): field 'cash': must be a whole number from 0" },
        { """[{ "id": "a", "name": "A", "kind": "haircut", "cash": 5, "requiredAccuracy": 100 }]""", "field 'requiredAccuracy': must be a whole number from 0 to 99" },
        { Level("haircut", "{}", ", \"camY\": 1.5"), "level 0 ('A'): field 'camY'" },
        { """[{ "id": "a", "name": "A", "kind": "haircut", "cash": 5, "requiredAccuracy": 50 }]""", "field 'salon': is missing" },
        { Level("haircut", "{}"), "field 'salon.customer': is missing" },
        { Level("tattoo", $"{{ {Male} }}"), "level 0 ('A'): field 'salon.tattoo': a tattoo level needs" },
        { Level("tattoo", $$"""{ {{Male}}, "tattoo": { "place": "Arm", "design": "Star" } }"""), "field 'salon.tattoo.place': 'Arm'" },
        { Level("haircut", $$"""{ {{Male}}, "tools": ["Razor"], "trimmable": ["Beard"], "prohibited": ["Beard"] }"""), "field 'salon.prohibited': 'Beard' is also trimmable" },
        { Level("haircut", $"{{ {Male} }}"), "field 'salon.trimmable': a haircut level needs something" },
        { Level("haircut", $$"""{ {{Male}}, "tools": ["Razor"], "trimmable": ["Beard"], "tattoo": { "place": "Neck", "design": "Star" } }"""), "field 'salon.tattoo': a haircut level has no tattoo" },
        { Level("colour", $$"""{ {{Male}}, "tattoo": { "place": "Neck", "design": "Star" } }"""), "field 'salon.tattoo': a colour level has no tattoo" },
        { Level("colour", $"{{ {Male} }}"), "field 'salon.hairColor': a colour level names the colour" },
        { Level("tattoo", $$"""{ {{Male}}, "tools": ["Trimmer"], "trimmable": ["Beard"], "tattoo": { "place": "Neck", "design": "Star" } }"""), "field 'salon.trimmable': a tattoo level cuts no hair" },
        { Level("haircut", $$"""{ {{Male}}, "trimmable": ["Beard"] }"""), "field 'salon.tools': trimmable hair needs the trimmer or the razor" },
        { Level("haircut", $$"""{ {{Male}}, "tools": ["Razor"], "mask": "Clay" }"""), "field 'salon.tools': a level with no trimmable hair has no use" },
        { Level("haircut", $$"""{ {{Male}}, "tools": ["Razor"], "trimmable": ["Beard"], "mask": "Green" }"""), "field 'salon.mask': a level that cuts hair shows no mask" },
        { Level("haircut", """{ "customer": "Female", "mask": "Clay" }"""), "field 'salon.mask': only the male customer takes a mask" },
        { Level("colour", $$"""{ {{Male}}, "hairColor": "Grey", "mask": "Clay" }"""), "field 'salon.mask': a mask belongs to a haircut level" },
        { Level("haircut", """{ "customer": "Female", "tools": ["Razor"], "trimmable": ["UpperHair"] }"""), "field 'salon.trimmable': the Female customer has no hair group to cut" },
        { Level("haircut", """{ "customer": "Male2", "tools": ["Razor"], "trimmable": ["SideHair"] }"""), "field 'salon.trimmable': 'SideHair' is not one of Beard, Mustache." },
        { Level("haircut", """{ "customer": "Male2", "tools": ["Razor"], "trimmable": ["Beard"], "prohibited": ["UpperHair"] }"""), "field 'salon.prohibited': the second male's upper hair" },
        { Level("haircut", $$"""{ {{Male}}, "tools": ["Razor"], "trimmable": ["Beard"], "beardColor": "Grey" }"""), "field 'salon.beardColor': only the second male's beard" },
        { Level("haircut", $$"""{ {{Male}}, "tools": ["Razor"], "trimmable": ["Beard"], "beard": "HasBeard" }"""), "field 'salon.beard': 'HasBeard' does not match the work of this level; the wish shows 'NoBeard'." },
        { Level("haircut", $$"""{ {{Male}}, "tools": ["Razor"], "trimmable": ["UpperHair"], "hair": "Complete" }"""), "field 'salon.hair': 'Complete' does not match the work of this level; the wish shows 'Side'." },
        { Level("haircut", $$"""{ {{Male}}, "tools": ["Razor"], "trimmable": ["Beard"], "hair": "Curly" }"""), "field 'salon.hair': 'Curly' is not one of Complete, Upper" },
        { Level("haircut", $$"""{ {{Male}}, "mask": "Clay", "mustache": "HasMustache" }"""), "field 'salon.mustache': 'HasMustache' does not match" },
        { Level("haircut", $$"""{ {{Male}}, "mask": "Clay", "look": { "shirt": "Green" } }"""), "field 'salon.look.shirt': 'Green' is not one of Cyan, Red, Yellow" },
        { Level("haircut", $$"""{ {{Male}}, "mask": "Clay", "look": { "hat": "Red" } }"""), "field 'salon.look.hat': is not a known field; did you mean 'hair'?" },
        { Level("haircut", $$"""{ {{Male}}, "mask": "Clay", "look": { "skin": "Medium" } }"""), "field 'salon.look.skin': 'Medium' is not one of Asian, African" },
        { Level("colour", """{ "customer": "Female", "hairColor": "Brown", "look": { "skin": "Asian" } }"""), "field 'salon.look.skin': 'Asian' is not one of Light, Medium, Dark" },
        { Level("colour", """{ "customer": "Male2", "hairColor": "Brown", "look": { "shirt": "Navy" } }"""), "field 'salon.look.shirt': 'Navy' is not one of Cyan, Red, Yellow, Green, Lilac, White" },
        { Level("colour", """{ "customer": "Female", "hairColor": "Brown", "look": { "hair": "Black" } }"""), "field 'salon.look.hair': 'Black' is not one of Blonde, Brown, Grey" },
        { Level("colour", """{ "customer": "Female", "hairColor": "Brown", "look": { "eyes": "Red" } }"""), "field 'salon.look.eyes': 'Red' is not one of Brown, Green, Blue, Dark" },
        { Level("colour", """{ "customer": "Female", "hairColor": "Brown", "look": { "hairLength": "Bob" } }"""), "field 'salon.look.hairLength': 'Bob' is not one of Usual, Short, Long" },
        { Level("haircut", $$"""{ {{Male}}, "mask": "Clay", "look": { "glasses": true } }"""), "field 'salon.look.glasses': glasses would sit on the face mask" },
        { Level("tattoo", """{ "customer": "Female", "tattoo": { "place": "Face", "design": "Star" }, "look": { "glasses": true } }"""), "field 'salon.look.glasses': glasses would cover the face tattoo" },
        { $"[VALID, {Valid.Replace("\"trim\"", "\"trim-2\"")}]", "level 1 ('Trim'): field 'name': another level already has this name" },
        { """[VALID, { "id": "trim", "name": "Trim again", "kind": "haircut" }]""", "level 1 ('Trim again'): field 'id': another level already has the id 'trim'" },
        { """{ "levels": [] }""", "must hold an array of levels" },
        { """[VALID""", "not valid JSON" },
    };

    /// <summary>
    /// For a level that cuts hair, the written look has to agree with the work: trimming the male
    /// customer's upper hair leaves 'Side', so a case that writes 'Complete' is refused with 'Side'
    /// as the answer. Customers have their own lists of values as well, which is why 'Asian' skin
    /// passes for the male and not for the female.
    /// </summary>
    [Theory]
    [MemberData(nameof(InvalidLevels))]
    public void An_invalid_level_is_refused_naming_the_file_the_level_and_the_field(string json, string expected)
    {
        var error = Assert.Throws<ContentException>(() => LevelCatalog.Parse(json.Replace("VALID", Valid), "levels.json"));

        // The file name has to come first, while the rest is matched as a part, so a line number
        // may stand between the two.
        Assert.StartsWith("levels.json: ", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void A_valid_level_keeps_its_camera_axes_optional_and_derives_the_wish_it_does_not_write()
    {
        // The replacement slips a camX of 30 in front of cash and leaves camY out, so one axis is
        // read and the other must come back as null, not 0.
        var level = Assert.Single(LevelCatalog.Parse($"[{Valid.Replace("\"cash\"", "\"camX\": 30, \"cash\"")}]", "levels.json"));

        Assert.Equal(("trim", 30f, null), (level.Id, level.CamX, level.CamY));
        var wish = level.Salon!;
        // The tool and the trimmable group in the text set one flag each; a razor or side hair
        // nobody asked for must stay off.
        Assert.True(wish.Trimmer && wish.Trimable_Beard && !wish.Razor && !wish.Trimable_SideHair);
        // Only the beard is trimmed, so the derived wish shows NoBeard and keeps the full hair and
        // the mustache. The 60 comes from the level's requiredAccuracy.
        Assert.Equal((Hair.Complete, Mustache.HasMustache, Beard.NoBeard, 60), (wish.Hair, wish.Mustache, wish.Beard, wish.RequiredAccuracy));
    }

    /// <summary>The same words mean each customer's own groups: the second male's and the female customer's flags.</summary>
    [Theory]
    [InlineData("Male2", "colour", """ "prohibited": ["UpperHair"], "hairColor": "Grey", "beardColor": "Grey" """, "Prohobited_Male2_Upper", Hair.Male2_Upper, Beard.Male2Beard)]
    [InlineData("Male2", "haircut", """ "tools": ["Razor"], "trimmable": ["Beard"], "prohibited": ["Mustache"], "hair": "Male2_Beard" """, "Male2Trimable_Beard Male2Prohibited_Mustache Razor", Hair.Male2_Beard, Beard.NoBeard)]
    [InlineData("Female", "colour", """ "prohibited": ["UpperHair"], "hairColor": "Blonde" """, "Prohibited_FUpperHair", Hair.F_Upper, Beard.NoBeard)]
    [InlineData("Male", "haircut", """ "mask": "White" """, "White_Mask", Hair.Complete, Beard.NoBeard)]
    public void A_salon_object_sets_the_flags_of_its_customer(string customer, string kind, string salon, string flags, Hair hair, Beard beard)
    {
        // The case's text goes in after the customer, so it holds bare properties without braces.
        var json = $$"""[{ "id": "a", "name": "A", "kind": "{{kind}}", "cash": 5, "requiredAccuracy": 50, "salon": { "customer": "{{customer}}", {{salon}} } }]""";

        var wish = Assert.Single(LevelCatalog.Parse(json, "levels.json")).Salon!;

        // Reflection gathers the name of each bool property that is true, so a flag set by mistake
        // fails the test as surely as one left out, and a flag added to LevelWish later is covered
        // without a change here.
        var set = typeof(LevelWish).GetProperties().Where(p => p.PropertyType == typeof(bool) && (bool)p.GetValue(wish)!).Select(p => p.Name);
        // Both sides are sorted, so the order in the case does not matter, but its names must be
        // split by single spaces and match the property names letter for letter. The haircut case
        // for Male2 expects three: its beard, its mustache and the razor.
        Assert.Equal(flags.Split(' ').Order(), set.Order());
        // In these cases the hair follows the groups that are named, such as F_Upper for the
        // female's prohibited upper hair. The beard is NoBeard except for the second male in the
        // colour case, who keeps his.
        Assert.Equal((hair, beard), (wish.Hair, wish.Beard));
    }

    [Fact]
    public void A_level_is_found_by_its_index_or_its_id_and_nothing_else()
    {
        var levels = GameplayFixture.ShippedLevels;
        // The count as text is the first index past the end, so it must be refused like the other
        // bad keys.
        var count = levels.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);

        // An id has to start with a letter, so it can never be mistaken for an index written in
        // digits.
        Assert.All(levels.Select((level, i) => (level.Id, i)), p => Assert.Equal(p.i, LevelCatalog.IndexOf(levels, p.Id)));
        Assert.Equal(3, LevelCatalog.IndexOf(levels, "3"));
        // "+2" would pass a lenient number parse, and "-1" would give an index outside the list;
        // both must give null, as must an unknown id and an empty key.
        Assert.All([count, "-1", "+2", "no-such-level", ""], key => Assert.Null(LevelCatalog.IndexOf(levels, key)));
    }
}

public class ContentErrorTests
{
    /// <summary>
    /// The text must stay on one line: it is pasted in for VALID, and a line break in it would
    /// shift the line numbers the cases expect.
    /// </summary>
    const string Valid = """{ "id": "trim", "name": "Trim", "kind": "haircut", "cash": 100, "requiredAccuracy": 60, "salon": { "customer": "Male", "tools": ["Trimmer"], "trimmable": ["Beard"] } }""";

    /// <summary>
    /// The faulty entries are mostly incomplete, which shows that unknown fields and wrong types
    /// are reported before absent ones: 'Typo' has no id, yet the message is about 'cahs'. In the
    /// case of 'Odd' the two entries before it are identical, and still its cash is reported rather
    /// than the repeated name. Nested faults give the whole path, down to the position in a list,
    /// as in 'salon.tools[1]'.
    /// </summary>
    [Theory]
    [InlineData("[VALID,\n { \"name\": \"Typo\", \"cahs\": 100 }]", "levels.json: line 2: level 1 ('Typo'): field 'cahs': is not a known field; did you mean 'cash'?")]
    [InlineData("[\n VALID,\n VALID,\n { \"name\": \"Odd\", \"cash\": \"lots\" }]", "levels.json: line 4: level 2 ('Odd'): field 'cash': must be a whole number.")]
    [InlineData("[VALID,\n { \"name\": \"Ink\", \"salon\": { \"tattoo\": { \"place\": \"Neck\", \"colour\": \"red\" } } }]", "level 1 ('Ink'): field 'salon.tattoo.colour': is not a known field; the fields are place, design.")]
    [InlineData("[{ \"name\": \"List\", \"salon\": { \"tools\": [\"Razor\", 5] } }]", "line 1: level 0 ('List'): field 'salon.tools[1]': must be a string.")]
    [InlineData("[VALID,\n { \"name\": \"Wig\", \"salon\": { \"wig\": true } }]", "level 1 ('Wig'): field 'salon.wig': is not a known field;")]
    [InlineData("[\n\n VALID,\n { \"name\": \"Broken\" \"kind\": 1 }]", "levels.json: line 4: not valid JSON:")]
    [InlineData("[VALID,\n\n 7]", "levels.json: line 3: level 1: must be an object.")]
    [InlineData("[VALID,\n null]", "levels.json: line 2: level 1: must be an object.")]
    [InlineData("[]", "levels.json: holds no level.")]
    [InlineData("[\n VALID,\n { \"id\": \"rich\", \"name\": \"Rich\", \"kind\": \"haircut\", \"cash\": 1000001 }]", "levels.json: line 3: level 1 ('Rich'): field 'cash': must be a whole number from 0 to 1000000.")]
    [InlineData("[{ \"id\": \"inked\", \"name\": \"Inked cut\", \"kind\": \"haircut\", \"cash\": 5, \"requiredAccuracy\": 50,\n \"salon\": { \"customer\": \"Male\", \"tools\": [\"Razor\"], \"trimmable\": [\"Beard\"], \"tattoo\": { \"place\": \"Neck\", \"design\": \"Star\" } } }]",
        "level 0 ('Inked cut'): field 'salon.tattoo': a haircut level has no tattoo.")]
    public void A_content_error_names_the_line_the_entry_and_the_field(string json, string expected)
    {
        var error = Assert.Throws<ContentException>(() => LevelCatalog.Parse(json.Replace("VALID", Valid), "levels.json"));

        Assert.Contains(expected, error.Message);
        // Position text in the JSON reader's own style must not show through, since the message
        // already gives the line in its own form.
        Assert.DoesNotContain("LineNumber", error.Message);
    }

    [Fact]
    public void A_missing_levels_file_says_it_is_missing()
    {
        // The folder name holds a fresh GUID and the folder is not created, so nothing can be
        // found at the path. The message is to start with the bare file name and not with this
        // long path.
        var path = Path.Combine(Path.GetTempPath(), $"chairside-{Guid.NewGuid():N}", LevelCatalog.FileName);

        var error = Assert.Throws<ContentException>(() => LevelCatalog.Load(path));

        Assert.StartsWith("levels.json: the content file is missing", error.Message);
    }
}
