using System.Globalization;

namespace Forecourt.Platform.Translation;

/// <summary>The game's texts by key, in the current language.</summary>
public static class Terms
{
    public static event Action? LanguageChanged
    {
        add => Run.LanguageChanged += value;
        remove => Run.LanguageChanged -= value;
    }

    public static TermLanguage Language
    {
        get => Run.Language;
        set
        {
            if (Run.Language == value)
                return;

            Run.Language = value;
            Run.LanguageChanged?.Invoke();
        }
    }

    private static State Run => PerRun<State>.Value;

    public static bool Has(string key) => Engine.Current.Application.Terms.ContainsKey(key);

    /// <summary>The text of a term. An unknown key is logged as an error and stands in for its own text.</summary>
    public static string Text(string key)
    {
        if (Engine.Current.Application.Terms.TryGetValue(key, out var texts))
            return texts.In(Language);

        Log.Error($"There is no term \"{key}\".");
        return key;
    }

    /// <summary>The text of a term with its places "{0}", "{1}" and so on filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Text(key), values);

    private sealed class State
    {
        public TermLanguage Language;
        public Action? LanguageChanged;
    }
}
