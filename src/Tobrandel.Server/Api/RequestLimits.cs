using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Tobrandel.Server;

/// <summary>
/// How often one machine and one player may ask, each per minute. Playing never comes near them; a script that guesses codes or
/// makes accounts by the thousand does at once, and is answered 429 until the minute is over.
/// </summary>
public sealed record RequestLimits
{
    /// <summary>Every request from one address.</summary>
    public int PerAddress { get; init; } = 120;

    /// <summary>Sign-ins from one address, each of which can make an account.</summary>
    public int SignIns { get; init; } = 10;

    /// <summary>Recommendations and reward claims of one player, which look friend codes up.</summary>
    public int PlayerActions { get; init; } = 10;

    /// <summary>What tells when a minute is over.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Who asks, as far as the limits tell machines apart. One IPv6 machine is given a whole /64 network to pick its
    /// addresses from.</summary>
    internal static string AddressOf(HttpContext context) => context.Connection.RemoteIpAddress switch
    {
        null => "",
        { IsIPv4MappedToIPv6: true } mapped => mapped.MapToIPv4().ToString(),
        { AddressFamily: AddressFamily.InterNetworkV6 } address => NetworkOf(address),
        var address => address.ToString(),
    };

    private static string NetworkOf(IPAddress address)
    {
        byte[] bytes = address.GetAddressBytes();
        bytes.AsSpan(8).Clear();
        return $"{new IPAddress(bytes)}/64";
    }
}
