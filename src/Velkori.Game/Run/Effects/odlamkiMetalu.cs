namespace Velkori.Game;

/// <summary>A scrap of metal, of two parts that are turned and sized anew each time.</summary>
public sealed class odlamkiMetalu : Component
{
    public required Body Rig;
    public required Node ObiekDoRot, ObiekDoRot2;

    protected override void OnSpawn()
    {
        Node.ReturnToPool(Dice.Between(2.1f, 6.4f));
        Node.Angle = AnyTurn();
        ObiekDoRot.LocalAngle = AnyTurn();
        ObiekDoRot2.LocalAngle = AnyTurn();
        Rig.AngularVelocity = AnyTurn();
        Rig.Velocity = new Vector2(Dice.Whole(-46, 45), Dice.Whole(-16, 15));
        ObiekDoRot.Scale = Dice.Between(0.1f, 1.5f);
        ObiekDoRot2.Scale = Dice.Between(0.1f, 1.5f);
    }

    private static int AnyTurn() => Dice.Whole(-360, 259);
}
