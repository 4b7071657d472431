using System.Numerics;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Ui;

/// <summary>
/// A dialog layer: a dim backdrop over the whole window that catches every press under it (widgets of
/// lower canvases or earlier siblings, and the world), and a full-canvas <see cref="Content"/> element
/// to build the dialog in. Presses on the content's own graphics reach them; presses anywhere else land
/// on the backdrop (and close the modal when <see cref="CloseOnBackdrop"/> is set).
/// The component lives on the backdrop object; <see cref="Root"/> is what <see cref="Close"/> destroys.
/// </summary>
public sealed class UiModal : Behaviour, IPointerClickHandler
{
    private bool _closed;

    public GameObject Root { get; private set; } = null!;
    public UiImage Backdrop { get; private set; } = null!;
    public RectTransform Content { get; private set; } = null!;

    /// <summary>A click on the backdrop (outside the dialog) closes the modal.</summary>
    public bool CloseOnBackdrop { get; set; }

    public bool IsOpen => !_closed && Root.IsAlive;

    /// <summary>Raised once, when <see cref="Close"/> is first called.</summary>
    public event Action? Closed;

    /// <summary>A modal above everything already in <paramref name="canvas"/> (the last child of its root).</summary>
    public static UiModal Create(UiCanvas canvas, float dimAlpha = 0.6f, string name = "Modal")
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var root = new GameObject(canvas.Host, name, canvas.Transform);
        root.AddComponent<RectTransform>().Stretch();
        return Build(root, dimAlpha);
    }

    /// <summary>A modal on a canvas of its own, above every canvas of a lower <paramref name="sortOrder"/>.</summary>
    public static UiModal CreateLayer(int sortOrder = 100, float dimAlpha = 0.6f, string name = "ModalLayer", GameHost? host = null)
    {
        var root = new GameObject(host ?? GameHost.Current, name);
        root.AddComponent<RectTransform>();
        root.AddComponent<UiCanvas>().SortOrder = sortOrder;
        return Build(root, dimAlpha);
    }

    private static UiModal Build(GameObject root, float dimAlpha)
    {
        var backdropObject = new GameObject(root.Host, "Backdrop", root.Transform);
        backdropObject.AddComponent<RectTransform>().Stretch();
        var backdrop = backdropObject.AddComponent<UiImage>();
        backdrop.Color = new Color32(0, 0, 0, (byte)MathF.Round(Math.Clamp(dimAlpha, 0, 1) * 255));
        backdrop.RaycastTarget = true;
        var contentObject = new GameObject(root.Host, "Content", root.Transform);
        var content = contentObject.AddComponent<RectTransform>().Stretch();
        var modal = backdropObject.AddComponent<UiModal>();
        modal.Root = root;
        modal.Backdrop = backdrop;
        modal.Content = content;
        modal.CoverWindow();
        return modal;
    }

    public void Close()
    {
        if (_closed) return;
        _closed = true;
        Closed?.Invoke();
        GameObject.Destroy(Root);
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (CloseOnBackdrop) Close();
    }

    protected internal override void LateUpdate() => CoverWindow();

    /// <summary>Sizes the backdrop to the whole window, letterbox included, so no press slips past at the sides.</summary>
    private void CoverWindow()
    {
        var rt = GetComponent<RectTransform>();
        if (rt is null) return;
        var view = Host.View;
        var min = view.ScreenToCanvas(Vector2.Zero);
        var size = new Vector2(view.WindowWidth, view.WindowHeight) / view.CanvasScale;
        var origin = Root.GetComponent<RectTransform>()?.LayoutRect.Min ?? Vector2.Zero;
        var pos = min - origin;
        if (rt.AnchorMin != Vector2.Zero) rt.AnchorMin = Vector2.Zero;
        if (rt.AnchorMax != Vector2.Zero) rt.AnchorMax = Vector2.Zero;
        if (rt.Pivot != Vector2.Zero) rt.Pivot = Vector2.Zero;
        if (rt.SizeDelta != size) rt.SizeDelta = size;
        if (rt.AnchoredPosition != pos) rt.AnchoredPosition = pos;
    }
}
