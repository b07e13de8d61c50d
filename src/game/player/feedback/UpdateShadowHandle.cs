namespace QuickVolley.Rules;

/// <summary>Gives a model a material of its own, which can pulse and knows the height that the model stands at.</summary>
public sealed class UpdateShadowHandle : Component
{
    /// <summary>A vector of the material whose w is the height.</summary>
    public const string HeightProperty = "_LightDir";

    public Material targetMat = null!;
    public MeshRenderer renderMesh = null!;
    public ImmortalEffect immortalEff = null!;

    /// <summary>The seconds between two looks at the height.</summary>
    public float shadowDuration = 0.1f;

    public float shadowCheckDis = 0.1f;

    private Material updateMat = null!;
    private float shadowDt;
    private float shadowLastY = -1f;
    private bool isImmortal;

    public void SetImmortal(bool able)
    {
        isImmortal = able;
        immortalEff.SetImmortal(able);
    }

    protected override void OnCreate() => updateMat = targetMat.Copy();

    protected override void OnStart()
    {
        updateMat.SetKeyword(Material.GlossKeyword, false);
        renderMesh.Material = updateMat;
        immortalEff.Init(updateMat);
        updateMat.SetVector(HeightProperty, Vector4.Zero);

        // A soldier's first spawn makes him immortal before this has run.
        immortalEff.SetImmortal(isImmortal);
    }

    protected override void OnUpdate()
    {
        shadowDt -= Time.Delta;
        if (shadowDt >= 0f)
        {
            return;
        }

        shadowDt = shadowDuration;
        float height = Node.Position.Y;
        if (MathF.Abs(height - shadowLastY) > shadowCheckDis)
        {
            updateMat.SetVector(HeightProperty, new Vector4(0f, 0f, 0f, height));
            shadowLastY = height;
        }
    }
}
