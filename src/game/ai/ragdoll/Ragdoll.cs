namespace QuickVolley.Rules;

/// <summary>Switches a soldier's body between animated and limp, and tags its limbs with the soldier's side.</summary>
public sealed class Ragdoll : Component
{
    public bool autoTrigger = true;

    /// <summary>While animated, switch the limbs' colliders off instead of making them triggers.</summary>
    public bool disableColliders;
    public float horizontalMultiplier = 1f;
    public float verticalMultiplier = 0.5f;
    public List<string> ignoreTags = ["Weapon", "Ignore Ragdoll"];
    public bool applyFouce = true;
    public float fouceMin = 20f;
    public float fouceMax = 60f;
    public Animator? animator;
    public Body? _parentRigb;
    public Node? characterHips;
    public Body? headRigidbody;
    public bool isActive;
    public RagdollState state = RagdollState.animated;
    public List<BodyPart> bodyParts = [];
    public Node? hipsParent;

    /// <summary>A body whose every part moves slower than this, in metres a second, is coming to rest.</summary>
    private const float RestSpeed = 0.5f;
    private const float RestSeconds = 0.2f;

    /// <summary>A body has not finished falling before this, however still it seems.</summary>
    private const float ShortestFall = 0.7f;

    /// <summary>However it lies, a body is left to physics no longer than this.</summary>
    private const float LongestFall = 1.5f;

    /// <summary>Once the fall is over, limbs are slowed this hard, so that a body settles instead of twitching.</summary>
    private const float SettlingDrag = 6f;

    private vAIMotor? motor;
    private readonly Dictionary<Body, (float Drag, float AngularDrag)> drags = [];
    private float limpTime;
    private float restTime;

    /// <summary>Whether the limp body has come to rest and is held where it lies, costing physics nothing more.</summary>
    public bool isAtRest { get; private set; }

    public void ActivateRagdoll()
    {
        if (isActive)
        {
            return;
        }

        isActive = true;
        ragdolled = true;
    }

    public void ResetRagdoll()
    {
        if (characterHips != null && hipsParent != null && characterHips.Parent != hipsParent)
        {
            characterHips.SetParent(hipsParent);
        }

        isActive = false;
        ragdolled = false;
    }

    public void SetBodypartTag(AIAlliance alliance)
    {
        string tag = GameData.GetAIAllianceTag(alliance);
        foreach (BodyPart part in bodyParts)
        {
            part.transform.Tag = tag;
        }
    }

    private bool ragdolled
    {
        get => state == RagdollState.ragdolled;
        set
        {
            if (value)
            {
                GoLimp();
            }
            else
            {
                GoAnimated();
            }
        }
    }

    protected override void OnCreate()
    {
        animator = Node.GetInBranch<Animator>(includeInactive: true);
        _parentRigb = Node.Get<Body>();
        motor = Node.Get<vAIMotor>();
        characterHips = Node.FindBone(HumanBone.Hips);
        if (applyFouce)
        {
            headRigidbody = Node.FindBone(HumanBone.Head)?.Get<Body>();
        }

        hipsParent = characterHips?.Parent;
        if (characterHips != null)
        {
            // The hips are a part even without a body of their own, so that they carry the side's tag as well.
            bodyParts.Add(new BodyPart(characterHips));
            Collect(characterHips);
            foreach (BodyPart part in bodyParts)
            {
                part.rigidbody?.IsKinematic = true;
                SetColliderAnimated(part);
            }
        }

        if (autoTrigger && !isActive)
        {
            isActive = true;
            ragdolled = true;
        }
    }

    private void Collect(Node bone)
    {
        if (!ignoreTags.Contains(bone.Tag) && bone != Node && bone.Get<Body>() is { } body)
        {
            body.IsKinematic = true;
            bone.Tag = Node.Tag;
            if (bone != characterHips)
            {
                bodyParts.Add(new BodyPart(bone));
            }
        }

        foreach (Node child in bone.Children)
        {
            Collect(child);
        }
    }

    private void GoLimp()
    {
        if (state == RagdollState.animated)
        {
            Vector3 inherited = _parentRigb?.Velocity ?? motor?.velocity ?? Vector3.Zero;
            Vector3 scaled = new(inherited.X * horizontalMultiplier, inherited.Y * verticalMultiplier, inherited.Z * horizontalMultiplier);
            animator?.Enabled = false;
            foreach (BodyPart part in bodyParts)
            {
                if (ignoreTags.Contains(part.transform.Tag))
                {
                    continue;
                }

                if (part.rigidbody is { IsKinematic: true } body)
                {
                    body.IsKinematic = false;
                    body.Velocity = scaled;
                }

                SetColliderSolid(part);
            }

            state = RagdollState.ragdolled;
            limpTime = restTime = 0f;
            isAtRest = false;
        }

        if (applyFouce && headRigidbody != null)
        {
            headRigidbody.Push(Node.Forward * Chance.Rules.Range(fouceMin, fouceMax), PushMode.Impulse);
        }
    }

    private void GoAnimated()
    {
        if (state != RagdollState.ragdolled)
        {
            return;
        }

        foreach (BodyPart part in bodyParts)
        {
            if (ignoreTags.Contains(part.transform.Tag))
            {
                continue;
            }

            if (part.rigidbody is { IsKinematic: false } body)
            {
                body.IsKinematic = true;
            }

            SetColliderAnimated(part);
        }

        animator?.Enabled = true;
        state = RagdollState.animated;
        isAtRest = false;
        RestoreDrags();
    }

    // A body that has stopped moving is pinned where it lies, so that the dead awaiting release cost nothing.
    protected override void OnUpdate()
    {
        if (state != RagdollState.ragdolled || isAtRest)
        {
            return;
        }

        float fastest = 0f;
        foreach (BodyPart part in bodyParts)
        {
            if (part.rigidbody is { IsKinematic: false } body)
            {
                fastest = MathF.Max(fastest, body.Velocity.Length());
            }
        }

        limpTime += Time.Delta;
        if (limpTime >= ShortestFall && drags.Count == 0)
        {
            Settle();
        }

        restTime = fastest < RestSpeed ? restTime + Time.Delta : 0f;
        if ((restTime < RestSeconds || limpTime < ShortestFall) && limpTime < LongestFall)
        {
            return;
        }

        isAtRest = true;
        foreach (BodyPart part in bodyParts)
        {
            part.rigidbody?.IsKinematic = true;
        }

        RestoreDrags();
    }

    private void Settle()
    {
        foreach (BodyPart part in bodyParts)
        {
            if (part.rigidbody is { } body)
            {
                drags[body] = (body.Drag, body.AngularDrag);
                body.Drag = MathF.Max(body.Drag, SettlingDrag);
                body.AngularDrag = MathF.Max(body.AngularDrag, SettlingDrag);
            }
        }
    }

    private void RestoreDrags()
    {
        foreach ((Body body, (float drag, float angularDrag)) in drags)
        {
            body.Drag = drag;
            body.AngularDrag = angularDrag;
        }

        drags.Clear();
    }

    private void SetColliderAnimated(BodyPart part)
    {
        if (part.collider == null || ignoreTags.Contains(part.transform.Tag) || part.transform == Node)
        {
            return;
        }

        if (disableColliders)
        {
            part.collider.Enabled = false;
        }
        else
        {
            part.collider.IsTrigger = true;
        }
    }

    private void SetColliderSolid(BodyPart part)
    {
        if (part.collider == null || part.transform == Node)
        {
            return;
        }

        if (disableColliders)
        {
            part.collider.Enabled = true;
        }
        else
        {
            part.collider.IsTrigger = false;
        }
    }
}

/// <summary>Whether the animator or physics moves a body.</summary>
public enum RagdollState
{
    animated,
    ragdolled,
}

/// <summary>One bone of a ragdoll, with its body and collider when it has them.</summary>
public sealed class BodyPart(Node transform)
{
    public Node transform = transform;
    public Body? rigidbody = transform.Get<Body>();
    public Collider? collider = transform.Get<Collider>();
}
