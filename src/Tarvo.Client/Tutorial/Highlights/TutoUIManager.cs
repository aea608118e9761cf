namespace Tarvo.Client;

/// <summary>Shades the screen, lifts one part of the interface over the shade, and waits for the player to press it.</summary>
public sealed partial class TutoUIManager : UIView
{
    /// <summary>Over the shade: a window brought to the foreground, or what no lesson may keep from the player.</summary>
    public const int WindowOrder = 2;

    private const int PartOrder = 3;

    public TutoUIPart?[] m_TutoUIPart = [];
    public int m_CurrentTutoId;
    public Button? m_CurrentButton;
    public Action? m_CurrentCallback;
    public int m_CurrentListIndex = -1;
    public int[]? m_CurrentList;

    private readonly Dictionary<int, TutoUIPart> l_ListTutoUI = [];

    /// <summary>The highlighted part, and what to give back to it afterwards.</summary>
    private (Widget Widget, int Order, PointerMode Mode)? m_Lifted;

    public void AddTutoUIPart(int p_Id, TutoUIPart p_TutoUIPart) => l_ListTutoUI[p_Id] = p_TutoUIPart;

    public void AddTutoUIParts(TutoUIPart?[] p_Parts)
    {
        foreach (var part in p_Parts.OfType<TutoUIPart>())
        {
            AddTutoUIPart(part.m_Id, part);
        }
    }

    public bool IsOnScreen(int p_Id) => PartOf(p_Id) is { Object.ActiveInScene: true };

    /// <summary>Without a callback it is a trial from the chat, which must not take the place of the tutorial's own.</summary>
    public bool TriggerTutoUIPart(int p_Id, Action? p_Callback) => Trigger(p_Id, null, p_Callback);

    /// <summary>Highlights the parts one after the other.</summary>
    public bool TriggerTutoUIPart(int[] p_Ids, Action? p_Callback) => Trigger(p_Ids[0], p_Ids, p_Callback);

    public bool LaunchTuto(int p_Id)
    {
        Lower();
        if (PartOf(p_Id) is not { } part || part.GetInChildren<Button>(includeInactive: true) is not { } button)
        {
            return false;
        }

        // The press is passed on by hand, so the part must not hear it too.
        m_Lifted = (part, part.SortOrder, part.PointerMode);
        (part.SortOrder, part.PointerMode) = (PartOrder, PointerMode.Ignore);
        (m_CurrentTutoId, m_CurrentButton) = (p_Id, button);
        part.Container?.GetInParents<ScrollView>()?.Reveal(part);
        Follow();
        return true;
    }

    public void FinishTuto()
    {
        var button = m_CurrentButton;
        Lower();
        button?.OnClick(new PointerEvent());
        if (m_CurrentList != null && ++m_CurrentListIndex < m_CurrentList.Length)
        {
            LaunchTuto(m_CurrentList[m_CurrentListIndex]);
        }
        else
        {
            m_CurrentCallback?.Invoke();
        }
    }

    /// <summary>Shades all but that window, which stays usable.</summary>
    public bool ToForeground(int p_Id) => SetForeground(p_Id, true);

    public bool RemoveFromForeground(int p_Id) => SetForeground(p_Id, false);

    /// <summary>Gives the screen back, and the ids their usual parts. No callback runs.</summary>
    public void Clear()
    {
        Lower();
        PointAt(null);
        foreach (int id in l_ListTutoUI.Keys)
        {
            RemoveFromForeground(id);
        }
        (m_Panel.Visible, m_CurrentCallback, m_CurrentList, m_CurrentListIndex) = (false, null, null, -1);
        AddTutoUIParts(m_TutoUIPart);
    }

    protected override void OnCreate() => AddTutoUIParts(m_TutoUIPart);

    protected override void Update()
    {
        if (m_Panel.Visible && m_CurrentButton.OrNull() is { } button && Press() is { } point && Utils.IsPointInRT(point, button))
        {
            FinishTuto();
        }
    }

    private static Vector2? Press() =>
        Touchscreen.Touches is [var first, ..] ? (first.Phase == TouchPhase.Began ? first.Position : null)
        : Mouse.WasPressed() ? Mouse.Position
        : null;

    private Widget? PartOf(int p_Id) => l_ListTutoUI.GetValueOrDefault(p_Id).OrNull()?.Widget;

    private bool Trigger(int p_First, int[]? p_List, Action? p_Callback)
    {
        if (p_Callback is null && TutoScript.Running != null)
        {
            return false;
        }
        (m_CurrentCallback, m_CurrentList, m_CurrentListIndex) = (p_Callback, p_List, p_List is null ? -1 : 0);
        return LaunchTuto(p_First);
    }

    private bool SetForeground(int p_Id, bool p_Lifted)
    {
        if (PartOf(p_Id) is not { } part)
        {
            return false;
        }
        (part.SortOrder, m_Panel.Visible) = (p_Lifted ? WindowOrder : 0, p_Lifted);
        return true;
    }

    private void Lower()
    {
        if (m_Lifted is var (part, order, mode))
        {
            (part.SortOrder, part.PointerMode) = (order, mode);
            (m_Lifted, m_CurrentButton, m_Panel.Visible, m_Highlight.Visible) = (null, null, false, false);
        }
    }
}
