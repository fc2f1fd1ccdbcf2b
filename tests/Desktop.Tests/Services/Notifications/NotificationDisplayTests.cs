/*
 * Checks how the notification display settings are read from JSON text held in memory. One test
 * reads a valid file with relaxed syntax, the other expects a ContentException whose message leads
 * to the faulty entry.
 */
using Chairside.Desktop.Services.Notifications;
using Chairside.Game.Content;

namespace Chairside.Desktop.Tests.Services.Notifications;

/// <summary>The notifications file is read by its own generated reader, which must keep the game's content rules.</summary>
public class NotificationDisplayTests
{
    [Fact]
    public void Comments_and_a_trailing_comma_are_allowed_and_fields_are_camel_case()
    {
        var display = NotificationDisplay.Read(new ContentSource("notifications.json", """
            [
              // the desktop's
              { "name": "desktop", "applicationName": "Chairside", "expireMilliseconds": 0, },
            ]
            """));

        // Compares all three values, including the explicit zero for the expiry.
        Assert.Equal(new NotificationDisplay("desktop", "Chairside", 0), display);
    }

    [Theory]
    [InlineData("""[{ "name": "desktop", "aplicationName": "Chairside" }]""", "notifications.json: line 1: display 0 ('desktop'): field 'aplicationName': is not a known field; did you mean 'applicationName'?")]
    [InlineData("""[{ "name": "desktop", "ApplicationName": "Chairside" }]""", "field 'ApplicationName': is not a known field; did you mean 'applicationName'?")]
    [InlineData("[\n { \"name\": \"desktop\", \"expireMilliseconds\": \"soon\" }]", "notifications.json: line 2: display 0 ('desktop'): field 'expireMilliseconds': must be a whole number.")]
    public void A_faulty_file_names_its_entry_and_field(string json, string message)
    {
        var error = Assert.Throws<ContentException>(() => NotificationDisplay.Read(new ContentSource("notifications.json", json)));

        // Only a part of the message is compared, which lets the second case leave out the file
        // and entry prefix.
        Assert.Contains(message, error.Message);
    }
}
