namespace Tarvo.Client;

/// <summary>Fits the paper doll to its area, and the bag's cells to the doll, whenever the screen changes size.</summary>
public sealed class UIBagCanvasScaler : Component
{
    private const float Share = 0.9f;

    public Widget m_RectTransformEquipment = null!;
    public Grid m_ItemListLayout = null!;
    public Vector2 m_ReferenceResolution = new(1280, 720);
    public Vector2 m_ReferenceGridLayoutCellSize = new(UIItemGrid.CellSize);
    public Vector2 m_LastScreenSize;

    protected override void Update()
    {
        // A doll on the page that is not shown has no size to go by.
        if (Display.Size != m_LastScreenSize && m_RectTransformEquipment.Object.ActiveInScene)
        {
            Fit();
        }
    }

    private void Fit()
    {
        m_LastScreenSize = Display.Size;
        var (area, doll) = (m_RectTransformEquipment.Container!.LaidSize, m_RectTransformEquipment.LaidSize);
        float reference = m_ReferenceResolution.X / m_ReferenceResolution.Y, actual = m_LastScreenSize.X / m_LastScreenSize.Y;
        var log = new TarvoLog(eTarvoLogSection.SCREEN, eTarvoLogLevel.INFO);
        log.AddLog("Updating screen resolution with : ", ("ResolutionX", area.X), ("ResolutionY", area.Y),
            ("Rect transform width", doll.X), ("Rect transform height", doll.Y),
            ("Reference ratio", reference), ("Actual ratio", actual));
        TarvoConsole.Log(log);
        if (reference <= actual)
        {
            float scale = Share * Math.Min(area.X / doll.X, area.Y / doll.Y);
            m_RectTransformEquipment.Scale = scale;
            m_ItemListLayout.CellSize = scale * m_ReferenceGridLayoutCellSize;
        }
    }
}
