namespace Ludus.Game.Core;

/// <summary>Keeps its node's label in the current language. Without a key it takes the English that the label was authored with.</summary>
public sealed class LangProxy : Behaviour
{
    private Label txt = null!;
    private object[]? objs;
    private bool hasInit;

    public string baseKey { get; private set; } = "";

    public void SetData(string key, object[]? args)
    {
        Init();
        (baseKey, objs) = (key, args);
        SetText();
    }

    protected override void OnCreated() => Init();

    protected override void OnCopied() => hasInit = false;

    protected override void OnDestroyed() => CoreMessages.LangChange.Unlisten(OnLangChange);

    private void Init()
    {
        if (hasInit) return;
        txt = Node.Require<Label>();
        if (baseKey == "") baseKey = txt.Text;
        SetText();
        CoreMessages.LangChange.Listen(OnLangChange);
        hasInit = true;
    }

    private void SetText()
    {
        if (!string.IsNullOrEmpty(baseKey)) txt.Text = RefLanguage.GetValueParam(baseKey, objs);
    }

    private void OnLangChange() => SetText();
}
