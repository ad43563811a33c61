namespace Ludus.Game.Core;

/// <summary>Small things that windows and views do all the time.</summary>
public static class Util
{
    /// <summary>For a control that may be missing; null when the path leads nowhere or to something else.</summary>
    public static T? GetChildControl<T>(Node obj, string path) where T : class => obj.Find(path)?.Get<T>();

    /// <summary>A control that has to be there.</summary>
    public static T Control<T>(this Node obj, string path) where T : class => obj.Child(path).Require<T>();

    public static T AddMissingComponent<T>(Node obj) where T : Behaviour, new() => obj.GetOrAdd<T>();

    /// <summary>Shows a text in the current language, and again whenever that changes.</summary>
    public static void SetText(Label? text, string key, params object[] args)
    {
        if (text is not null) AddMissingComponent<LangProxy>(text.Node).SetData(key, args);
    }

    public static void SetSprite(Picture? image, string spriteName, string atlasName, bool setNative = false)
    {
        if (image is null) return;
        image.Sprite = AssetMgr.Instance.GetSprite($"Atlas/{atlasName}", spriteName);
        if (image.Sprite is null) Log.Error($"Sprite is null {atlasName}/{spriteName}");
        if (setNative) image.UseNativeSize();
    }

    public static void SetAlpha(Graphic graphic, float a) => graphic.Alpha = a;

    public static void SetLocalPosX(Node trans, float x) => trans.LocalPosition = trans.LocalPosition.WithX(x);

    public static void SetLocalPosY(Node trans, float y) => trans.LocalPosition = trans.LocalPosition.WithY(y);

    public static void SetLocalPosZ(Node trans, float z) => trans.LocalPosition = trans.LocalPosition.WithZ(z);

    public static void SetAnchoPosX(UiRect rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    public static void SetAnchoPosY(UiRect rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };

    public static void SetLocalRotY(Node trans, float y) => trans.LocalEuler = trans.LocalEuler.WithY(y);

    public static void SetLocalRotZ(Node trans, float z) => trans.LocalEuler = trans.LocalEuler.WithZ(z);

    public static void SetScaleX(Node trans, float x) => trans.LocalScale = trans.LocalScale.WithX(x);

    public static void SetScaleY(Node trans, float y) => trans.LocalScale = trans.LocalScale.WithY(y);

    public static void SetScale(Node trans, float scale) => trans.LocalScale = new Vector3(scale);
}
