namespace Plumora.Sdk;

/// <summary>Spins its node evenly, in real time.</summary>
public sealed class RotateScriptSmooth : Component
{
    public int abc;

    /// <summary>Degrees a second about each axis. A node does not tilt, so the first has no effect.</summary>
    public Vector3 rotateVector = new(0, 0, 120);

    protected override void Update()
    {
        Node.Yaw = (Node.Yaw + rotateVector.Y * Time.RealDelta) % 360;
        Node.Angle = (Node.Angle + rotateVector.Z * Time.RealDelta) % 360;
    }
}

/// <summary>Spins its node in steps, in real time.</summary>
public sealed class RotateScriptSnap : Component
{
    public float time = 0.1f;
    public float angle = -45;

    protected override void OnEnable() => StartRoutine(Spin());

    IEnumerator<Wait> Spin()
    {
        while (true)
        {
            yield return Wait.Real(time);
            Node.Angle = (Node.Angle + angle) % 360;
        }
    }
}
