namespace Tarvo.Client;

/// <summary>Replaces the camera's projection so that the picture moves in whole screen pixels.</summary>
public sealed class PerfectPixelCamera : Component
{
    private const int ZoomStep = 2;
    private const float SmallestHalfHeight = 0.00001f;

    public int TexturePixelsPerWorldUnit = 16;

    /// <summary>
    /// When above 0, a unit covers a whole multiple of this many screen pixels. A scene sets it to the density of its art,
    /// whose pixels would otherwise differ in width and shimmer as the camera moves.
    /// </summary>
    public int m_ArtPixelsPerUnit;

    private Camera? cameraComponent;

    /// <summary>How many steps the zoom zones have taken out.</summary>
    private int m_StepsOut;

    /// <summary>The size in the world of one screen pixel.</summary>
    public float SnapSizeWorldUnits { get; private set; }

    public void ZoomOut()
    {
        TexturePixelsPerWorldUnit -= ZoomStep;
        m_StepsOut++;
    }

    public void ZoomIn()
    {
        TexturePixelsPerWorldUnit += ZoomStep;
        m_StepsOut--;
    }

    public void SetRightCurrentResolution() => TexturePixelsPerWorldUnit = Display.Width switch
    {
        < 1280 => 23,
        < 1600 => 36,
        < 1920 => 45,
        < 2560 => 55,
        < 2960 => 72,
        _ => 84,
    };

    protected override void OnFirstFrame() => SetRightCurrentResolution();

    protected override void OnEnable()
    {
        cameraComponent = Get<Camera>();
        LateUpdate();
    }

    protected override void OnDisable()
    {
        cameraComponent?.Projection = null;
        cameraComponent = null;
    }

    protected override void LateUpdate()
    {
        if (cameraComponent is not { Viewport.IsEmpty: false } camera)
        {
            return;
        }

        Object.LocalRotation = 0;
        camera.HalfHeight = MathF.Max(camera.HalfHeight, SmallestHalfHeight);
        float snap = SnapSizeWorldUnits = 1 / ScreenPixelsPerUnit(camera);
        var remainder = new Vector2(Remainder(Object.Position.X, snap), Remainder(Object.Position.Y, snap));
        camera.Projection = Rect.Around(-remainder, camera.Viewport.Size * snap);
    }

    private static float Remainder(float p_Value, float p_Snap) =>
        MathUtil.Repeat(MathUtil.Repeat(p_Value, p_Snap) + p_Snap, p_Snap);

    private float ScreenPixelsPerUnit(Camera p_Camera)
    {
        if (m_ArtPixelsPerUnit <= 0)
        {
            return PixelsAt(TexturePixelsPerWorldUnit, p_Camera);
        }

        // Outside the zones a unit is a whole number of art pixels' widths.
        int density = TexturePixelsPerWorldUnit + ZoomStep * m_StepsOut;
        float close = m_ArtPixelsPerUnit * MathF.Max(1, MathF.Round(PixelsAt(density, p_Camera) / m_ArtPixelsPerUnit));
        if (m_StepsOut == 0)
        {
            return close;
        }

        // A whole art pixel off would halve the picture at the smallest screens, so a zone steps the scale as it steps the
        // density, to whole screen pixels a unit. The camera moves by whole screen pixels, so the few art pixels that come
        // out one screen pixel narrower stay where they are in the world and do not shimmer.
        return MathF.Max(1, MathF.Round(close * Math.Max(TexturePixelsPerWorldUnit, 1) / Math.Max(density, 1)));
    }

    private static float PixelsAt(int p_Density, Camera p_Camera)
    {
        // A crowd in a zoom zone can step the density down to nothing.
        int density = Math.Max(p_Density, 1);
        return density * MathF.Max(1, MathF.Ceiling(p_Camera.Viewport.Height / (2 * p_Camera.HalfHeight * density)));
    }
}
