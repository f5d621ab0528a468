using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brelvanto;

/// <summary>The texts of the game: one flat table of key and text for each language in the folder "Language".</summary>
public sealed class LocalizationModule : GameModule
{
    public const string MissingText = "*NOKEY*";

    private const string LanguageKey = "Language";

    private readonly Dictionary<Language, Dictionary<string, string>> languageDic = [];
    private readonly HashSet<(Language, string)> unfillable = [];
    private readonly HashSet<(Language, string)> missing = [];
    private Action? onLanguageChanged;

    public Language CurrentLanguge
    {
        get => (Language)Math.Clamp(Prefs.GetInt(LanguageKey), byte.MinValue, byte.MaxValue);
        set
        {
            Prefs.SetInt(LanguageKey, (int)value);
            ChooseLetterForms();
        }
    }

    /// <summary>The languages that have a table.</summary>
    public IReadOnlyCollection<Language> Languages => languageDic.Keys;

    public IReadOnlyCollection<string> AllKeys => languageDic[Language.English].Keys;

    public override void Init()
    {
        LoadLanuageData();
        if (!Prefs.Has(LanguageKey))
        {
            CurrentLanguge = GetSystemLanguage();
        }

        // English is the one to fall back on while it has a table; without one, the machine's language or any other.
        if (!languageDic.ContainsKey(CurrentLanguge))
        {
            Language[] fallbacks = [Language.English, GetSystemLanguage(), .. languageDic.Keys.Order()];
            CurrentLanguge = fallbacks.FirstOrDefault(languageDic.ContainsKey, Language.English);
        }

        ChooseLetterForms();
    }

    public override void Update()
    {
    }

    public override void Shutdown()
    {
    }

    public void LoadLanuageData()
    {
        languageDic.Clear();
        foreach (string name in Assets.List("Language"))
        {
            // A table that the disk has damaged costs its own language only.
            try
            {
                var table = JObject.Parse(Assets.Text($"Language/{name}")!).Properties();
                languageDic.Add(Enum.Parse<Language>(name), table.ToDictionary(entry => entry.Name, entry => entry.Value.ToString()));
            }
            catch (Exception error) when (error is JsonException or ArgumentException)
            {
                Log.Error($"The texts of {name} cannot be read and are left out: {error.Message}");
            }
        }
    }

    public Language GetSystemLanguage() => DeviceLanguage.FromTag(World.Host.Device.Language);

    /// <summary>In "Level" and "Day", <paramref name="d"/> replaces "%s"; for "Level", 0 stands for the current level.</summary>
    public string GetLanguageValueByKey(string key, int d = 0)
    {
        if (!languageDic[CurrentLanguge].TryGetValue(key, out string? text))
        {
            // Countdowns ask for their texts every tick or frame; a lost text is worth one line of the log.
            if (missing.Add((CurrentLanguge, key)))
                Log.Warning($"{CurrentLanguge} Has No Such Key: {key}");
            return MissingText;
        }

        return key switch
        {
            "Level" => text.Replace("%s", $"{(d == 0 ? GameEntry.Data.LevelIndex : d)}"),
            "Day" => text.Replace("%s", $"{d}"),
            _ => text,
        };
    }

    /// <summary>The key's text in any language's table, if that has it.</summary>
    public string? FindText(Language language, string key) => languageDic.GetValueOrDefault(language)?.GetValueOrDefault(key);

    /// <summary>The key's text with its "{0}", "{1}" ... filled in.</summary>
    public string Format(string key, params object[] arguments)
    {
        var text = GetLanguageValueByKey(key);
        try
        {
            return string.Format(text, arguments);
        }
        catch (FormatException)
        {
            // A damaged text costs that text, not the screen that shows it, which may ask for it every frame.
            if (unfillable.Add((CurrentLanguge, key)))
                Log.Error($"The {CurrentLanguge} text of {key} cannot be filled in: {text}");
            return text;
        }
    }

    public void SetNewLanguage(Language language)
    {
        if (language == CurrentLanguge)
        {
            Log.Info("Set a Same Language");
            return;
        }

        CurrentLanguge = language;
        onLanguageChanged?.Invoke();
    }

    public void AddLanguageChangedListener(Action listener) => onLanguageChanged += listener;

    public void RemoveLanguageChangedListener(Action listener) => onLanguageChanged -= listener;

    private void ChooseLetterForms() => Fonts.Language = CurrentLanguge switch
    {
        Language.ChineseSimplified => "zh-CN",
        Language.ChineseTraditional => "zh-TW",
        Language.Japanese => "ja",
        Language.Korean => "ko",
        _ => "en",
    };
}
