/*
 * Draws a 3D model into a 2D picture by way of a studio borrowed from QVUIObject3DMgr.
 * UpdateDisplay does the work: it borrows a studio if none is held, fits the texture, places
 * model, camera and light, and asks the camera for a picture. Most settings run it again when
 * changed, while a new model or render scale first gives the studio back through
 * HardUpdateDisplay. Hiding the widget returns the studio and stows the model, but the widget
 * keeps its claim on the model and shows it again later.
 */
namespace Quarvel;

/// <summary>Shows a model in its node's picture. The model is photographed when something changes, or all the time if asked.</summary>
public sealed class QVUIObject3D : UiBehaviour
{
    private const string LayerName = "QVUIObject3D";
    private const int FallbackSide = 256;
    /// <summary>
    /// The far plane must stay short of the manager's spacing of 100 between studios. They share
    /// one layer, so distance is what keeps a neighbour's model out of the picture.
    /// </summary>
    private const float NearPlane = 0.1f, FarPlane = 50, LightRange = 200;

    private QVUIObject3DScene? _scene;
    private RenderTexture? _renderTexture;
    private float timeSinceLastRender;
    private Vector3 rotEuler;

    /// <summary>The model. It is this widget's, shown or hidden, until another is assigned, and then goes back to the manager.</summary>
    public Node? ObjectPrefab
    {
        get;
        // CleanUp comes first, while the field still holds the old model, so that this one is
        // stowed. Only a different model sends the old one back to the pool; recycling on
        // reassignment of the same one would let another card borrow a model still in use here.
        // Null is logged and leaves the widget without a studio.
        set
        {
            CleanUp();
            if (field is not null && field != value) Manager.RecycleGo(field);
            field = value;
            if (value is null) Log.Error("A card was given no model to show.");
            HardUpdateDisplay();
        }
    }

    /// <summary>Pixels of the photograph to a unit of the canvas.</summary>
    public float RenderScale { get; set { field = value; HardUpdateDisplay(); } } = 1;

    /// <summary>Its z is ignored.</summary>
    public Vector3 TargetOffset { get; set => Change(ref field, value); }

    public Vector3 TargetRotation { get; set => Change(ref field, value); }

    /// <summary>
    /// Starts at zero, the default of the struct, so the model has no size until a caller sets
    /// this.
    /// </summary>
    public Vector3 TargetScale { get; set => Change(ref field, value); }

    public float CameraFOV { get; set => Change(ref field, value); } = 35;

    public float CameraDistance { get; set => Change(ref field, value); } = -3.5f;

    public Color BackgroundColor { get; set => Change(ref field, value); }

    public bool EnableCameraLight { get; set => Change(ref field, value); }

    public Color LightColor { get; set => Change(ref field, value); } = Color.White;

    public float LightIntensity { get; set => Change(ref field, value); } = 1;

    public bool RenderConstantly { get; set; }

    public bool LimitFrameRate { get; set; }

    /// <summary>
    /// Counts only when RenderConstantly and LimitFrameRate are both on. At 30, pictures are at
    /// least 1/30 of a second apart; at 0 the wait is infinite and OnFrame asks for none.
    /// </summary>
    public float FrameRateLimit { get; set; } = 30;

    private static QVUIObject3DMgr Manager => QVUIObject3DMgr.Instance;

    public void HardUpdateDisplay()
    {
        CleanUp();
        UpdateDisplay();
    }

    /// <summary>A hidden widget waits until it is shown.</summary>
    public void UpdateDisplay()
    {
        if (!IsRunning || ObjectPrefab is not { } target) return;
        // Keeps the studio already held, and gives up quietly when the manager has no studio
        // template.
        if ((_scene ??= Manager.GetScene()) is not { } scene) return;
        // Must precede the camera's setup, which takes the texture made here as its target.
        FitTexture();
        UpdateTargetPositioningAndScale(target, scene.targetContainer);
        UpdateTargetCameraPositioningEtc(scene.cameraObj);
        SetupCameraLight(scene.camearLightObj);
        Render();
    }

    public void Render() => _scene?.cameraObj.RequestRender();

    /// <summary>Turns the model by what the angles have changed since the last call.</summary>
    public void RotTarget(Vector3 euler)
    {
        // After a call with y 30, a call with y 50 turns the model by 20 more. Without a studio
        // the angles are not remembered. No picture is requested here, so the turn shows only with
        // RenderConstantly or a call to Render.
        if (_scene is null) return;
        _scene.targetContainer.Turn(euler - rotEuler);
        rotEuler = euler;
    }

    public void ResetRot()
    {
        rotEuler = Vector3.Zero;
        _scene?.targetContainer.LocalEuler = TargetRotation;
    }

    protected override void OnShown() => UpdateDisplay();

    protected override void OnHidden() => CleanUp();

    /// <summary>
    /// The texture outlives hiding and is reused on the next showing if the size still fits, so it
    /// is released only here or when FitTexture replaces it.
    /// </summary>
    protected override void OnDestroyed() => _renderTexture?.Release();

    protected override void OnFrame()
    {
        // Time adds up even while constant rendering is off.
        timeSinceLastRender += FrameClock.RealDelta;
        if (!RenderConstantly || (LimitFrameRate && timeSinceLastRender < 1 / FrameRateLimit)) return;
        timeSinceLastRender = 0;
        Render();
    }

    private void Change<T>(ref T setting, T value)
    {
        // Stored first, because UpdateDisplay reads the setting back through its property.
        setting = value;
        UpdateDisplay();
    }

    /// <summary>
    /// May be called repeatedly: forgetting the studio ensures it is returned once only. The checks
    /// for destroyed nodes matter when model or studio has gone before this widget.
    /// </summary>
    private void CleanUp()
    {
        if (ObjectPrefab is { IsDestroyed: false } target) Manager.Stow(target);
        if (_scene is { IsDestroyed: false }) Manager.RecycleScene(_scene);
        _scene = null;
    }

    private void FitTexture()
    {
        // A width of 200.7 at a RenderScale of 2 gives 400 pixels. If either side comes to 0, as
        // before layout, both become 256. A texture of the right size is kept.
        int width = Pixels(Rect.Width), height = Pixels(Rect.Height);
        if (width == 0 || height == 0) width = height = FallbackSide;
        if (_renderTexture?.Width == width && _renderTexture.Height == height) return;
        _renderTexture?.Release();
        Node.GetOrAdd<Picture>().Texture = _renderTexture = new RenderTexture(width, height);

        int Pixels(float length) => (int)(MathF.Abs(MathF.Floor(length)) * RenderScale);
    }

    private void UpdateTargetPositioningAndScale(Node target, Node container)
    {
        target.MoveUnder(container, keepWorld: false);
        // The model keeps its own scale; offset, rotation and TargetScale go to the container
        // instead, so they never alter the model that returns to the pool.
        target.SetLocal(Vector3.Zero, Quaternion.Identity, target.LocalScale);
        if (target.Layer != Layers.Of(LayerName)) target.OnLayer(LayerName);
        container.SetLocal(TargetOffset.WithZ(0), Rotations.FromEuler(TargetRotation), TargetScale);
        target.Active = true;
    }

    private void UpdateTargetCameraPositioningEtc(Camera camera)
    {
        // The camera stays disabled, and pictures are asked for one at a time through Render.
        camera.Enabled = false;
        camera.Node.LocalPosition = new Vector3(0, 0, CameraDistance);
        (camera.Target, camera.Background) = (_renderTexture, BackgroundColor);
        (camera.Orthographic, camera.FieldOfView, camera.Near, camera.Far) = (false, CameraFOV, NearPlane, FarPlane);
        (camera.Node.Layer, camera.LayerMask) = (Layers.Of(LayerName), Layers.Mask(LayerName));
    }

    private void SetupCameraLight(Light light)
    {
        light.Enabled = EnableCameraLight;
        (light.LayerMask, light.Range, light.Intensity, light.Color) = (Layers.Mask(LayerName), LightRange, LightIntensity, LightColor);
    }
}
