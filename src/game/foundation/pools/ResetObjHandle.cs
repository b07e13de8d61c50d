namespace QuickVolley.Rules;

/// <summary>Remembers where an object's loose pieces began, so that it can be used again after flying apart.</summary>
public sealed class ResetObjHandle : Component
{
    private Body[] objs = [];
    private Vector3[] objsPos = [];
    private Quaternion[] objsRotate = [];

    public void ResetObj()
    {
        for (int i = 0; i < objs.Length; i++)
        {
            objs[i].Node.LocalPosition = objsPos[i];
            objs[i].Node.LocalRotation = objsRotate[i];
        }
    }

    protected override void OnCreate()
    {
        objs = [.. Node.GetAllInBranch<Body>()];
        objsPos = Array.ConvertAll(objs, body => body.Node.LocalPosition);
        objsRotate = Array.ConvertAll(objs, body => body.Node.LocalRotation);
    }
}
