namespace Tarvo.Client;

/// <summary>Carries the per-frame add-on hooks of the equipment tab.</summary>
public sealed class UIStuff : Component
{
    protected override void Update()
    {
        if (Utils.ClientLocalPlayer() != null)
        {
            Utils.InvokeMany(typeof(UIStuff), this, "Update_");
        }
    }
}
