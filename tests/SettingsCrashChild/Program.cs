using System.Globalization;
using Chairside.Platform.Storage;

// Saves stored settings in a loop until it is killed, so a test can check that no kill loses a saved value.
// Each save changes one key to the next sequence number and is announced on stdout twice: "saving KEY N" before
// the save and "saved KEY N" once the save has returned. Keys keep one kind each (int, float or string).
if (args.Length != 2 || !long.TryParse(args[1], CultureInfo.InvariantCulture, out var sequence))
{
    Console.Error.WriteLine("usage: SettingsCrashChild SETTINGS_FILE FIRST_SEQUENCE_NUMBER");
    return 2;
}

const int KeyCount = 30;
using var file = new SettingsFile(args[0], (level, text) => Console.WriteLine($"log {level}: {text}"));
if (file.IsReadOnly) return 3;
var store = new SettingsStore(file);
for (; ; sequence++)
{
    var index = (int)(sequence % KeyCount);
    var key = $"k{index}";
    switch (index % 3)
    {
        case 0: store.SetInt(key, (int)sequence); break;
        case 1: store.SetFloat(key, sequence); break;
        default: store.SetString(key, sequence.ToString(CultureInfo.InvariantCulture)); break;
    }
    Console.WriteLine($"saving {key} {sequence}");
    store.Save();
    Console.WriteLine($"saved {key} {sequence}");
}
