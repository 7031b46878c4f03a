using System.Text.Json.Serialization;

namespace Forecourt.Platform;

/// <summary>
/// What whoever runs the game may set, in config.json. Each property is a key of that file, in camel case, and has its
/// default in the shipped copy. An address that is left empty is null, and its service stays on this machine.
/// </summary>
public sealed record Configuration
{
    public static Configuration Shipped { get; } = ConfigurationFile.Parse("{}");

    public static Configuration Current => Engine.Current.Host.Configuration;

    /// <summary>The platform that the game is told it runs on. The outside services are alive only on a mobile one.</summary>
    public required DevicePlatform Platform { get; init; }

    /// <summary>The four digits that open the developer menu. While it is empty, nothing does.</summary>
    [JsonConverter(typeof(AccessCodeConverter))]
    public required string DeveloperAccessCode { get; init; }

    /// <summary>A JSON object of tuning values.</summary>
    public required Uri? RemoteConfigurationAddress { get; init; }

    /// <summary>What the mobile analytics service knows the game by.</summary>
    public required Guid MobileAnalyticsKey { get; init; }

    /// <summary>The name or IPv4 address of the room server. With none, the rooms are served on this machine.</summary>
    public required string RoomServerHost { get; init; }

    public required ushort RoomServerPort { get; init; }

    /// <summary>The page on which a player can review the game.</summary>
    public required Uri? StorePageAddress { get; init; }

    /// <summary>The stores' web sites and the lookup service, from which the game's listing is read.</summary>
    public required Uri? AndroidStoreAddress { get; init; }
    public required Uri? IosStoreAddress { get; init; }
    public required Uri? IosLookupAddress { get; init; }

    /// <summary>Whether sounds come from bundles: those of a server or, with none, those beside the program.</summary>
    public required bool BundleStorage { get; init; }

    [JsonConverter(typeof(SecureAddressConverter))]
    public required Uri? BundleServerAddress { get; init; }

    /// <summary>Has the same bundles, and is asked once the first server has failed.</summary>
    [JsonConverter(typeof(SecureAddressConverter))]
    public required Uri? SecondBundleServerAddress { get; init; }

    /// <summary>The players' channel, which the menu links to.</summary>
    public required Uri? CommunityAddress { get; init; }
    public required Uri? HomePageAddress { get; init; }
    public required Uri? PrivacyPolicyAddress { get; init; }
    public required Uri? TermsOfUseAddress { get; init; }
}
