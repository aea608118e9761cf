namespace Tarvo.Client;

public static partial class UIUtils
{
    /// <summary>Makes a list hold exactly so many rows, plus the offset. The caller then refills every one of them.</summary>
    public static void BalancePrefabs(Func<Widget> p_CreateRow, int p_Amount, Widget p_Parent, int p_Offset = 0) =>
        p_Parent.SetChildCount(p_Amount + p_Offset, p_CreateRow);

    /// <summary>The same, with rows that are views of one class; returns them, ready to be filled.</summary>
    public static T[] BalancePrefabs<T>(int p_Amount, Widget p_Parent, int p_Offset = 0) where T : Widget, new()
    {
        BalancePrefabs(static () => View.New<T>(), p_Amount, p_Parent, p_Offset);
        return [.. Enumerable.Range(0, p_Parent.ChildCount).Select(p_Parent.Child<T>)];
    }

    /// <summary>The same, with rows that are copies of a template.</summary>
    public static void BalancePrefabs(SceneObject p_Template, int p_Amount, Widget p_Parent, int p_Offset = 0) =>
        BalancePrefabs(() => p_Template.Copy().Get<Widget>()!, p_Amount, p_Parent, p_Offset);

    /// <summary>The player is typing or choosing a key, so keys are not commands.</summary>
    public static bool AnyInputActive() => Focus.IsTyping || Registered<UIKeyBindController>()?.m_CurrentKey != null;

    /// <summary>Keys that act in the world wait: a field has them, or had them as this frame began, or a key is being bound.</summary>
    public static bool WorldKeysWait() => AnyInputActive() || Focus.TookKeys;

    /// <summary>Takes the focus away, unless a click is just giving it to something else.</summary>
    public static void DeselectCarefully()
    {
        if (!Mouse.IsDown(0) && !Mouse.IsDown(1) && !Mouse.IsDown(2))
        {
            Focus.Clear();
        }
    }
}
