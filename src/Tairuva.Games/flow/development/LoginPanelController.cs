/// <summary>Names the widgets of a sign-in panel.</summary>
public sealed class LoginPanelController : Component
{
    public Button? plaBtn;
    public Label? inputField;
    public Label? ServerFiled;
    public Button? Conectar;
    public Label? Status;
}
