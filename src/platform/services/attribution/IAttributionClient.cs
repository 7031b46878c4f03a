namespace Forecourt.Platform.Services;

/// <summary>One application's line to the attribution service.</summary>
public interface IAttributionClient
{
    StoreKind Store { get; set; }

    /// <summary>Lets the service use all that it can learn of the device.</summary>
    void ShareEverything();

    void Withhold(params IEnumerable<string> parameters);

    /// <summary>Announces a session.</summary>
    void Connect();

    void Send(string eventName, string? value = null);

    /// <summary>Tells of an ad that has been seen, as a JSON object.</summary>
    void SendImpression(string json);

    /// <summary>Answers in a later frame, if ever, with what is known of the install, or with null.</summary>
    void AskAboutInstall(Action<IReadOnlyDictionary<string, string>?> answer);
}
