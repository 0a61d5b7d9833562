/*
 * Holds the on-screen buttons for a settings component, looked up by name under the interface's
 * Controle object, with a flag for whether input is enabled.
 */
namespace Tairuva;

/// <summary>What the two settings components share: they know the on-screen buttons and may switch them off.</summary>
public abstract class ConfigurationBase : Component
{
    public SceneObject? buttonA;
    public SceneObject? buttonB;
    public SceneObject? buttonC;
    public SceneObject? buttonW;
    public SceneObject? buttonX;
    public SceneObject? buttonY;
    public SceneObject? buttonZ;
    public bool _inputEnabled = true;

    public bool _canHoldButton { get; set; }

    public void EnableInput(bool value) => _inputEnabled = value;

    /// <summary>
    /// Overwrites every button field: a child that the scene lacks, or a missing Controle, leaves
    /// null there. _canHoldButton falls back to false.
    /// </summary>
    protected void FindButtons()
    {
        var controls = Scene.FindAny(InterfaceBase.RootName + "/Controle");
        buttonA = controls?.Child("A");
        buttonB = controls?.Child("B");
        buttonC = controls?.Child("C");
        buttonW = controls?.Child("W");
        buttonX = controls?.Child("ButtonX");
        buttonY = controls?.Child("ButtonY");
        buttonZ = controls?.Child("ButtonZ");
        _canHoldButton = false;
    }
}
