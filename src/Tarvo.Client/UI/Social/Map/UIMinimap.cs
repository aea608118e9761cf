namespace Tarvo.Client;

/// <summary>The surroundings of the character, in a corner of the HUD.</summary>
public sealed class UIMinimap : UIView
{
    private const float Side = 150;
    private const float PinSide = 16;

    public Widget panel = null!;
    public Label sceneText = null!;
    public Button plusButton = null!, minusButton = null!;
    public Camera minimapCamera = null!;

    /// <summary>The limits and the step of the camera's half height, in world units.</summary>
    public float zoomMin = 5, zoomMax = 50, zoomStepSize = 5;

    /// <summary>The side of an icon, in world units.</summary>
    public float PinSize => PinSide * 2 * minimapCamera.HalfHeight / Side;

    protected override Widget Build() =>
        panel = Stack(
                CameraView(minimapCamera),
                Plate().At(Anchor.Bottom).Floating(),
                minusButton = Zoom(Symbols.Minus, zoomStepSize).At(Anchor.BottomLeft).Tip(eClientStrings.MapZoomOut),
                plusButton = Zoom(Symbols.Plus, -zoomStepSize).At(Anchor.BottomRight).Tip(eClientStrings.MapZoomIn))
            .On(Chrome.Slot).Pad(4).Size(Side).Hidden();

    protected override void Update()
    {
        panel.Visible = Utils.ClientLocalPlayer() != null;
        if (panel.Visible)
        {
            sceneText.Text = Stage.ActiveScene.Name;
            Utils.InvokeMany(typeof(UIMinimap), this, "Update_");
        }
    }

    /// <summary>A scene's name is a code, so it stands like a chart's sheet number. The area's name is under the panel.</summary>
    private Widget Plate() =>
        Stack(sceneText = Label(Theme.Note with { Size = 10 }).OneLine().Centered()).On(Chrome.Glass).Pad(6, 2).Max(88);

    private Button Zoom(string p_Icon, float p_Step) =>
        IconButton(p_Icon, () => minimapCamera.HalfHeight = Math.Clamp(minimapCamera.HalfHeight + p_Step, zoomMin, zoomMax))
            .Min(26, 28).Pad(new Edges(5, 4, 5, 6)).Named($"Minimap {p_Icon}").Floating();
}
