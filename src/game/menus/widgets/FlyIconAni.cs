namespace QuickVolley.Rules;

/// <summary>
/// A burst of coins that spray out from a point and then home in on the gold counter, one chime per coin. Its rates
/// are per frame, not per second.
/// </summary>
public sealed class FlyIconAni : Component
{
    private const float BurstSpeedBase = 30f;
    private const float BurstSpeedSpread = 10f;
    private const float BurstEnds = 10f;
    private const float HomingSpeedSpread = 10f;
    private const float DirectionSpread = MathF.PI / 3f;
    private const float DirectionScale = 0.5f;

    public Template? GoldClone;
    public Node? Container;
    public Node? LocalPosStart;
    public Node? GoldPosEnd;
    public AudioClip? clip;

    /// <summary>The burst's base angle in radians; 0 picks one at random at the next play.</summary>
    public float Rotate;

    public float Count = 10f;
    public float SpeedUp = 1f;
    public float SpeedDown = 7f;
    public float SpeedMax = 60f;

    /// <summary>How near, in the sum of both axes, a coin counts as arrived.</summary>
    public float CheckMax = 55f;

    public bool IsUpdate;
    public float BaseRotate;
    public Vector3 TempVec3;
    public FlyIconData? TempItem;
    public readonly List<FlyIconData> DataList = [];

    /// <summary>Raised as each coin arrives.</summary>
    public Action? ItemCall;

    /// <summary>Raised when the burst ends, whether the coins arrived or were stopped.</summary>
    public Action? Complete;

    /// <summary>Adds a burst; coins still flying from an earlier one fly on.</summary>
    public void Play()
    {
        if (GoldClone == null || Container == null || LocalPosStart == null || GoldPosEnd == null)
        {
            return;
        }

        float a = Count;
        Chance chance = Chance.Cosmetic;
        if (Rotate == 0f)
        {
            Rotate = chance.Value() * MathF.PI;
        }

        Container.SetActive(true);
        Vector3 end = GoldPosEnd.LocalPosition;
        for (int i = 0; i < (int)MathF.Ceiling(Count); i++)
        {
            Node coin = PoolManager.SpawnObject(GoldClone);
            coin.SetParent(Container, keepWorldPose: false);
            coin.LocalPosition = LocalPosStart.LocalPosition;
            coin.SetActive(true);
            DataList.Add(new FlyIconData
            {
                ImgObject = coin,
                speed = chance.Range(0f, HomingSpeedSpread),
                endX = end.X,
                endY = end.Y,
                ySpeed = BurstSpeedBase + chance.Range(0f, BurstSpeedSpread),
                xDir = (MathF.Cos(Rotate) + chance.Value() * DirectionSpread) * DirectionScale,
                yDir = (MathF.Sin(Rotate) + chance.Value() * DirectionSpread) * DirectionScale,
            });
        }

        // An empty burst leaves the angle alone; dividing by its size would spoil every later burst.
        if (a > 0f)
        {
            Rotate += MathF.PI / a;
            IsUpdate = true;
        }
    }

    /// <summary>Takes every coin back at once and reports the end.</summary>
    public void Stop()
    {
        IsUpdate = false;
        Rotate = BaseRotate;
        foreach (FlyIconData item in DataList)
        {
            PoolManager.ReleaseObject(item.ImgObject);
        }

        DataList.Clear();
        Complete?.Invoke();
    }

    public void SetLocalPosStart(Node target) => LocalPosStart?.Position = target.Position;

    protected override void OnCreate()
    {
        BaseRotate = Rotate;
        IsUpdate = false;
        DataList.Clear();
    }

    protected override void OnUpdate()
    {
        if (!IsUpdate)
        {
            return;
        }

        for (int i = DataList.Count - 1; i >= 0 && IsUpdate; i--)
        {
            TempItem = DataList[i];
            Fly(TempItem, i);
        }
    }

    private void Fly(FlyIconData item, int index)
    {
        Node coin = item.ImgObject;
        if (item.ySpeed > BurstEnds)
        {
            item.ySpeed -= SpeedDown;
            TempVec3 = coin.LocalPosition;
            coin.LocalPosition = new Vector3(
                TempVec3.X + item.xDir * item.ySpeed,
                TempVec3.Y + item.yDir * item.ySpeed,
                1f);
        }

        if (item.speed < SpeedMax)
        {
            item.speed += SpeedUp;
        }

        TempVec3 = coin.LocalPosition;
        float dx = item.endX - TempVec3.X;
        float dy = item.endY - TempVec3.Y;
        float d = MathF.Abs(dx) + MathF.Abs(dy);
        if (d < CheckMax)
        {
            PoolManager.ReleaseObject(coin);
            AudioManager.Instance.PlayEffect(clip);
            DataList.RemoveAt(index);
            ItemCall?.Invoke();
            if (DataList.Count == 0)
            {
                Stop();
            }

            return;
        }

        coin.LocalPosition = new Vector3(
            TempVec3.X + dx / d * item.speed + item.xDir * item.ySpeed,
            TempVec3.Y + dy / d * item.speed + item.yDir * item.ySpeed,
            1f);
    }
}
