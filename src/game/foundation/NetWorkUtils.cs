using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Pindora.Game;

/// <summary>
/// Finds the device's own address.
/// Nothing in the game asks for the address; a caller of its operations would.
/// </summary>
public static class NetWorkUtils
{
    public enum ADDRESSFAM
    {
        IPv4,
        IPv6,
    }

    /// <summary>The last address of the family over all interfaces; empty when there is none, null when the family is not supported.</summary>
    public static string? GetIP(ADDRESSFAM Addfam)
    {
        if (Addfam == ADDRESSFAM.IPv6 && !Socket.OSSupportsIPv6)
            return null;

        AddressFamily family = Addfam == ADDRESSFAM.IPv6 ? AddressFamily.InterNetworkV6 : AddressFamily.InterNetwork;
        return NetworkInterface.GetAllNetworkInterfaces()
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
            .LastOrDefault(unicast => unicast.Address.AddressFamily == family)?.Address.ToString() ?? "";
    }
}
