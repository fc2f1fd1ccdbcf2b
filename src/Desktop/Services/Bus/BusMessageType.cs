/*
 * Numbers the message kinds as the header's second byte carries them.
 */
namespace Chairside.Desktop.Services.Bus;

enum BusMessageType : byte
{
    MethodCall = 1,
    MethodReturn = 2,
    Error = 3,
    Signal = 4,
}
