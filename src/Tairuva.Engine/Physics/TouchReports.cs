/*
 * Passes a touch on to the components of the listening object, with one method for each pairing of
 * trigger or collision with 3D or 2D. The signatures match TouchList.Report, so a method can be
 * given to a TouchList as its report. The handlers are static lambdas that get what they need as
 * arguments, so a call captures nothing.
 */
namespace Tairuva.Engine;

/// <summary>Turns touches into the callbacks of components.</summary>
internal static class TouchReports
{
    /// <summary>
    /// Point and normal are there only to fit the delegate; a trigger's callback gets just the
    /// other collider. The cast throws if the touch came from a 2D space.
    /// </summary>
    public static void Trigger(
        SceneObject listener,
        TouchStage phase,
        ColliderBase other,
        Vector3 point,
        Vector3 normal
    ) =>
        listener.Notify(
            (Collider)other,
            phase switch
            {
                TouchStage.Enter => static (c, o) => c.OnTriggerEnter(o),
                TouchStage.Stay => static (c, o) => c.OnTriggerStay(o),
                _ => static (c, o) => c.OnTriggerExit(o),
            }
        );

    /// <summary>
    /// The same choice for 2D: the last arm takes Exit, and would take any stage added later.
    /// </summary>
    public static void Trigger2D(
        SceneObject listener,
        TouchStage phase,
        ColliderBase other,
        Vector3 point,
        Vector3 normal
    ) =>
        listener.Notify(
            (Collider2D)other,
            phase switch
            {
                TouchStage.Enter => static (c, o) => c.OnTriggerEnter2D(o),
                TouchStage.Stay => static (c, o) => c.OnTriggerStay2D(o),
                _ => static (c, o) => c.OnTriggerExit2D(o),
            }
        );

    /// <summary>
    /// Start and end are told, but Stay falls through both tests, so a lasting contact calls
    /// nothing here.
    /// </summary>
    public static void Collision(
        SceneObject listener,
        TouchStage phase,
        ColliderBase other,
        Vector3 point,
        Vector3 normal
    )
    {
        var collision = new Collision((Collider)other, point, normal);
        if (phase == TouchStage.Enter)
            listener.Notify(collision, static (c, hit) => c.OnCollisionEnter(hit));
        else if (phase == TouchStage.Exit)
            listener.Notify(collision, static (c, hit) => c.OnCollisionExit(hit));
    }

    /// <summary>
    /// The 2D twin, silent on Stay too; a change to the stages told belongs in both.
    /// </summary>
    public static void Collision2D(
        SceneObject listener,
        TouchStage phase,
        ColliderBase other,
        Vector3 point,
        Vector3 normal
    )
    {
        var collision = new Collision2D((Collider2D)other, point, normal);
        if (phase == TouchStage.Enter)
            listener.Notify(collision, static (c, hit) => c.OnCollisionEnter2D(hit));
        else if (phase == TouchStage.Exit)
            listener.Notify(collision, static (c, hit) => c.OnCollisionExit2D(hit));
    }
}
