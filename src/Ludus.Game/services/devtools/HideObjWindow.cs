/*
 * Finds a node by the typed name, optionally below a typed parent, and hides it or only its mesh.
 * Each hit gets a HideObjButton, which adds a row to the window, hides its target and, when
 * clicked, brings the target back and removes the row.
 */
namespace Ludus.Game.DevTools;

/// <summary>Hides a node of the scene, or only its mesh, by name, and lists what it has hidden.</summary>
public sealed class HideObjWindow : WiredWindow<HideObjWindow>
{
    private string parentName = "";
    private string objName = "";

    protected override void InitCtrl()
    {
        OnClick("BG/btnClose", CloseWindow);
        OnClick("BG/Search/btnHideObj", () => HideClick(isHideMesh: false));
        OnClick("BG/Search/btnHideMesh", () => HideClick(isHideMesh: true));
        Control<TextField>("BG/Search/InputParent").Changed += text => parentName = text;
        Control<TextField>("BG/Search/InputObj").Changed += text => objName = text;
    }

    private void HideClick(bool isHideMesh)
    {
        if (objName == "") return;
        Node? parent = parentName == "" ? null : Stage.Current.FindShown(parentName);
        // Without a parent, typed or found, the whole stage is searched for a shown node.
        Node? obj = parent is null ? Stage.Current.FindShown(objName) : TransformHelper.FindChildByRecursion(parent, objName);
        // The mesh is checked before a row is made, since HideObjButton requires one when it
        // switches only the mesh.
        if (obj is null || (isHideMesh && obj.Get<MeshVisual>() is null)) return;
        new HideObjButton(WindowMgr.CreateElement("HideObjButton", objName, Node.Child("BG/Content")), obj, isHideMesh).Hide();
    }
}

/// <summary>The row of something hidden. A click brings it back.</summary>
public sealed class HideObjButton(Node ItemGO, Node obj, bool isHideMesh)
{
    public void Hide()
    {
        ItemGO.Control<Label>("Text").Text = isHideMesh ? obj.Name + "(Mesh)" : obj.Name;
        ItemGO.Require<Button>().Clicked += Restore;
        Show(false);
    }

    private void Restore()
    {
        // The node may have been destroyed while its row stayed listed; the row goes either way.
        if (!obj.IsDestroyed) Show(true);
        ItemGO.Destroy();
    }

    private void Show(bool show)
    {
        if (isHideMesh) obj.Require<MeshVisual>().Enabled = show;
        else obj.Active = show;
    }
}
