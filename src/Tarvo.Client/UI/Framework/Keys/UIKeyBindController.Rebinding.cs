namespace Tarvo.Client;

// A click on an option button makes it wait for the next key.
public sealed partial class UIKeyBindController
{
    /// <summary>The option button that waits for a key. It is named after its control.</summary>
    public Button? m_CurrentKey;

    public void ChangeKey(Button p_Clicked)
    {
        StopWaiting();
        m_CurrentKey = p_Clicked.On(Chrome.Paper);
        p_Clicked.Caption.Style = Theme.Written with { Color = Color.Black, Bold = true };
    }

    /// <summary>Runs after all that reads keys, so that the press which binds a key does not also use it.</summary>
    private void TakeAwaitedKey()
    {
        if (m_CurrentKey is not { } button)
        {
            return;
        }
        if (!button.Object.ActiveInScene)
        {
            StopWaiting();
            return;
        }

        foreach (var key in Keyboard.Pressed)
        {
            if (IsBindable(key))
            {
                StopWaiting();
                Bind(Enum.Parse<eControlName>(button.Object.Name), key);
                return;
            }
        }
    }

    private void Bind(eControlName p_Control, Key p_Key)
    {
        if (m_KeysControls.ContainsValue(p_Key))
        {
            string refusal = $"{eClientStrings.Key.Text()} : {NameOf(p_Key)} {eClientStrings.AlreadyAssigned.Text()}";
            UIUtils.m_UIPopup?.ShowPanelWithButton(refusal, InterfaceSfxType.Error);
            return;
        }
        m_KeysControls[p_Control] = p_Key;
        HandOutKeys();
        Save();
    }

    private void StopWaiting()
    {
        m_CurrentKey?.On(Chrome.Button).Caption.Style = Theme.Strong;
        m_CurrentKey = null;
    }
}
