namespace Tarvo.Client;

/// <summary>The short-cut menu: a numbered slot for each kind of window.</summary>
public sealed class UIShortCutPlugin : UIView
{
    public UIShortCutMenuSlot[] m_Slots = [];

    /// <summary>Lists the kinds that have a window.</summary>
    public void UpdateShortCut()
    {
        foreach (var (slot, kind) in m_Slots.Zip(ShortCutKind.All))
        {
            slot.Visible = GameMenus.Exists(kind.Menu);
            slot.m_DragAndDropable.m_InScollRect = Body;
            slot.Clean(slot.m_Index);
        }
    }

    protected override Widget Build()
    {
        m_Slots = [.. ShortCutKind.All.Select((_, index) => New<UIShortCutMenuSlot>(slot => slot.m_Index = index))];
        return Grid(2, m_Slots).Gap(6);
    }

    protected override void OnEnable() => UpdateShortCut();
}
