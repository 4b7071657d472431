using Ringroad.Engine.Inspection;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The language dialog: one flag button per language the localisation carries, in its order. A tap
/// switches every shown text at once and stores the choice; the current language's button is the one
/// that cannot be pressed.
/// </summary>
public sealed class UILanguageManager : Singleton<UILanguageManager>, IDialog, IBackKeyDialog, IInspectable
{
    public const string ButtonPrefix = "Language-";

    public LanguageIcon? _LanguageIcon;
    public RectTransform? _TransformHub;
    public DialogLayer? _Layer;
    public RectTransform? _GroupButtonLanguage;
    /// <summary>Makes one language button under a parent: the template the buttons are copied from.</summary>
    public Func<RectTransform, string, UiButton?>? _TransformButtonLanguage;
    public UiText? _LabelLanguage;
    public List<UiButton> _ListLanguages = new();
    /// <summary>The object id of the current language's button; 0 when none matches.</summary>
    public long InstanceId;

    public bool IsEnable { get; private set; }

    private readonly Dictionary<long, string> _codes = new();

    protected override void OnAwake() => InitButton();

    /// <summary>One button per supported language, each with its flag and its own name, the template hidden.</summary>
    public void InitButton()
    {
        _ListLanguages = new List<UiButton>();
        _codes.Clear();
        InstanceId = 0;
        var languages = ApplicationLanguage.InstanceAwake()?.GetSupportLanguage() ?? [];
        if (_GroupButtonLanguage is null || _TransformButtonLanguage is null) return;
        foreach (var record in languages)
        {
            string code = record.Code;
            var button = _TransformButtonLanguage(_GroupButtonLanguage, ButtonPrefix + code);
            if (button is null) continue;
            long id = button.GameObject.Id;
            var flag = button.GameObject.Transform.Find("Flag")?.GameObject.GetComponent<UiImage>();
            if (flag is not null) flag.Sprite = _LanguageIcon?.GetIcon(LanguageKeys.GetLanguageId(code));
            var name = button.GameObject.Transform.Find("Name")?.GameObject.GetComponent<UiText>();
            if (name is not null) name.Text = NativeName(record.NativeName);
            button.OnClick += new LanguageButtonClosure(this, code, id).OnClick;
            _ListLanguages.Add(button);
            _codes[id] = code;
            if (string.Equals(code, PlayerData.DefaultLanguage, StringComparison.Ordinal)) InstanceId = id;
        }
        RefreshItem();
    }

    /// <summary>A language's own name with its first letter in upper case ("français" reads "Français").</summary>
    public static string NativeName(string name) =>
        string.IsNullOrEmpty(name) ? "" : char.ToUpperInvariant(name[0]) + name[1..];

    public void EnableHud()
    {
        ApplicationManager.InstanceAwake()?.SetDialog(this);
        IsEnable = true;
        // The language may have changed since the buttons were made (the first-play lessons end in the device's language).
        InstanceId = 0;
        foreach (var (id, code) in _codes)
            if (string.Equals(code, PlayerData.DefaultLanguage, StringComparison.Ordinal)) InstanceId = id;
        RefreshItem();
        if (_Layer is not null) _Layer.Show();
        else _TransformHub?.GameObject.SetActive(true);
        GameManager.InstanceAwake()?.DisableTouch();
        RefreshLanguage();
    }

    public void DisableHud()
    {
        IsEnable = false;
        if (_Layer is not null) _Layer.Hide();
        else _TransformHub?.GameObject.SetActive(false);
        GameManager.InstanceAwake()?.EnableTouch();
        ApplicationManager.InstanceAwake()?.UnSetDialog(this);
    }

    public void Close()
    {
        DisableHud();
        this.PlayAudioSound(SoundId.TapOnButton);
    }

    public void OnBackKey() => Close();

    public void RefreshLanguage()
    {
        if (_LabelLanguage is not null) _LabelLanguage.Text = ApplicationLanguage.Text_label_language;
    }

    /// <summary>Every button can be pressed but the current language's.</summary>
    public void RefreshItem()
    {
        foreach (var button in _ListLanguages)
        {
            bool current = button.GameObject.Id == InstanceId;
            button.Interactable = !current;
            button.GameObject.Transform.Find("Selected")?.GameObject.SetActive(current);
        }
    }

    /// <summary>A language button: the texts switch, the choice is stored, the buttons and the title follow.</summary>
    public void OnTapLanguage(string code, long instanceId)
    {
        ApplicationLanguage.InstanceAwake()?.ChangeLanguage(code);
        this.PlayAudioSound(SoundId.TapOnButton);
        InstanceId = instanceId;
        RefreshItem();
        RefreshLanguage();
    }

    public void Inspect(InspectWriter writer)
    {
        var store = ApplicationLanguage.InstanceAwake()?.share_instance;
        writer.Section("language")
            .Set("open", IsEnable)
            .Set("current", store?.CurrentCode)
            .Set("stored", PlayerData.DefaultLanguage)
            .Set("title", _LabelLanguage?.Text ?? "")
            .Set("buttons", _ListLanguages.Select(b => _codes.GetValueOrDefault(b.GameObject.Id, "")));
    }
}
