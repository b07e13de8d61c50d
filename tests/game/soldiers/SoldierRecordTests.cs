/*
 * Tests three separate pieces of the soldiers' rules: the layers and tags that a target mask
 * stands for, the spots handed out by a spawn area, and the trigger that makes soldiers jump. The
 * mask tests are plain calls with a table of results. The other two build nodes, and the trigger
 * test enters its soldiers by hand and then steps time to see who jumps and who is still counted.
 */
using Halvex;

namespace QuickVolley.Tests;

public sealed class SoldierRecordTests : EngineTest
{
    /// <summary>
    /// Bit 0 gives layer 8, bit 1 layer 10 and bit 2 layer 9, so the bits do not follow the layer
    /// order. 0b101 gives 8 and 9, and the flag adds layer 0; -1 has every bit set.
    /// </summary>
    [Theory]
    [InlineData(-1, true, new[] { 0, 8, 9, 10 })]
    [InlineData(0, false, new int[0])]
    [InlineData(0b10, false, new[] { 10 })]
    [InlineData(0b101, true, new[] { 0, 8, 9 })]
    public void TargetsMapToTheLayersOfTheirSides(int mask, bool addDefault, int[] layers) =>
        Assert.Equal(LayerMask.Of(layers), AISingleBaseData.GetDamgeLayer(mask, addDefault));

    /// <summary>
    /// The full mask is not the sum of its bits: EnemyAndMetal appears for the first bit alone, but
    /// not for -1. The order of the tags counts too.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { "Enemy", "CompanionAI", "Player" }, new string[0])]
    [InlineData(0b1, new[] { "Enemy", "EnemyAndMetal" }, new[] { "CompanionAI", "Player" })]
    [InlineData(0, new string[0], new[] { "Enemy", "CompanionAI", "Player" })]
    public void TargetsGiveTheTagsDetectedAndTheTagsFlownThrough(int mask, string[] detected, string[] ignored)
    {
        Assert.Equal(detected, AISingleBaseData.GetDamageTags(mask));
        Assert.Equal(ignored, AISingleBaseData.GetDamageIgnoreTags(mask));
    }

    [Fact]
    public void FortySpawnsFromADefaultAreaTakeFortyCellsAtItsHeight()
    {
        AIArea area = new Node("Area") { Position = new Vector3(3f, 1.5f, -2f) }.Add(new AIArea());
        area.InitArea();

        // Around the middle at x 3 and z -2, the cells span x 1.75 to 4.25 and z -4 to 0. A spot
        // at x 3.1, z -1.9 falls into column 2, row 4, and forty different pairs mean that no cell
        // is used twice.
        Vector3[] spots = [.. Enumerable.Range(0, 40).Select(_ => area.GetRandomPosition())];

        // Five columns and eight rows of half a metre, around the area's middle.
        Assert.Equal(40, spots.Select(spot => (MathF.Floor((spot.X - 1.75f) * 2f), MathF.Floor((spot.Z + 4f) * 2f))).Distinct().Count());
        Assert.All(spots, spot => Assert.Equal(1.5f, spot.Y));
        AssertNear(Vector3.Forward, AIArea.GetRotate(0f) * Vector3.Forward);
    }

    [Fact]
    public void AnActionTriggerLaunchesOnlyOpenedSoldiersAndForgetsTheDeadAndThePooled()
    {
        var trigger = new Node("Trigger").Add(new TriggerAIAction
        {
            type = TriggerActionType.Jump,
            triggerMask = LayerMask.Of(Layers.T),
            triggerTags = new vTagMask(["Enemy"]),
            actionTarget = new Node("Target") { Position = new Vector3(0f, 0f, 3f) },
        });
        vAIMotor closed = Soldier("Closed");
        vAIMotor opened = Soldier("Opened");
        opened.isOpenJumpTrigger = true;
        vAIMotor dying = Soldier("Dying");
        foreach (vAIMotor motor in (vAIMotor[])[closed, opened, dying])
        {
            trigger.OnTriggerEnter(motor.Node.Get<Collider>()!);
        }

        StepSeconds(0.2f);
        Assert.Equal((false, true, false), (closed.isJumping, opened.isJumping, dying.isJumping));

        // Three soldiers entered. One dies and one is switched off, as a pooled soldier would be,
        // so only the opened one remains counted.
        dying.ChangeHealth(0);
        closed.Node.SetActive(false);
        StepSeconds(0.2f);

        Assert.Equal(1, trigger.enterCount);
    }

    /// <summary>
    /// Layer and tag match the trigger's mask and tags, so the jump flag and the soldier's
    /// condition alone make the difference.
    /// </summary>
    private static vAIMotor Soldier(string name)
    {
        Node node = new(name) { Layer = Layers.T, Tag = "Enemy" };
        node.Add(new CapsuleCollider { IsTrigger = true });
        vAIMotor motor = node.Add(new vAIMotor { maxHealth = 100 });
        motor.ResetHealth();
        return motor;
    }
}
