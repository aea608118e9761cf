namespace Tarvo.Client;

/// <summary>A window that asks for a name through <see cref="UIActionByNamePopup"/>.</summary>
public interface IUIActionByName
{
    void FunctionOnAccept(string p_Input);

    void FunctionOnCancel();
}

/// <summary>Asks the player for a name on behalf of another window.</summary>
public sealed partial class UIActionByNamePopup : UIView
{
    public Widget m_Panel = null!;
    public Label m_InfoText = null!;
    public Button m_ValidateButton = null!;
    public Button m_CancelButton = null!;
    public Label m_ValidateButtonText = null!;
    public Label m_CancelButtonText = null!;
    public InputField m_InputText = null!;
    public IUIActionByName? m_CallingClassInstance;

    public void Show(IUIActionByName p_Owner, string p_Message, string p_Validate, string p_Cancel)
    {
        m_CallingClassInstance = p_Owner;
        m_InfoText.Text = p_Message;
        m_ValidateButtonText.Text = p_Validate;
        m_CancelButtonText.Text = p_Cancel;
        m_Panel.Visible = true;
        m_InputText.Edit();
    }

    public void OnValidateButton()
    {
        m_CallingClassInstance?.FunctionOnAccept(m_InputText.Text);
        Hide();
    }

    public void OnCancelButton()
    {
        m_CallingClassInstance?.FunctionOnCancel();
        Hide();
    }

    public void Hide()
    {
        m_InputText.Text = "";
        m_Panel.Visible = false;
    }

    /// <summary>The cancel button only puts the popup away: what was typed is there the next time.</summary>
    private void PutAway() => m_Panel.Visible = false;
}
