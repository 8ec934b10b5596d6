using Microsoft.AspNetCore.DataProtection;
using Tolvane.Platform.Storage;

namespace Tolvane.Desktop;

/// <summary>Seals credentials with a key ring in a folder that only its owner can open; without a folder, in memory.</summary>
sealed class KeyRingProtector(DataFolder? keys) : ISecretProtector
{
    IDataProtector Protector => field ??= OpenRing().CreateProtector("credentials");

    public byte[] Protect(byte[] plain) => Protector.Protect(plain);

    public byte[] Unprotect(byte[] sealedBytes) => Protector.Unprotect(sealedBytes);

    IDataProtectionProvider OpenRing() =>
        keys is null
            ? new EphemeralDataProtectionProvider()
            : DataProtectionProvider.Create(new DirectoryInfo(keys.Location), Configure);

    static void Configure(IDataProtectionBuilder ring)
    {
        // Left alone, the name is the game's install path, and moving the game would lock the player out.
        ring.SetApplicationName("Tolvane");
        if (OperatingSystem.IsWindows())
            ring.ProtectKeysWithDpapi();
    }
}
