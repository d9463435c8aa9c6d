namespace Orvel.Game.Units;

/// <summary>The base values that every unit has, before modifiers.</summary>
public class UnitCharacteristics : Definition, IChecked
{
    [Authored]
    private int _maxHealth;

    [Authored]
    private int damageReduceDelimiter;

    [Within(0, 10)]
    [Authored]
    private float _moveSpeed;

    [Within(0, 100)]
    [Authored]
    private float _rotationSpeed;

    [Authored]
    private float _damageForExplosion;

    [Authored]
    private int armor;

    [Within(0, 50)]
    [Authored]
    private float pickupRadius = 3;

    [Authored]
    private List<ResistBoosterData> boosterResists = [];

    public int MaxHealth => _maxHealth;

    /// <summary>Divides all damage the unit takes.</summary>
    public float DamageReduceDelimiter => damageReduceDelimiter;
    public float MoveSpeed => _moveSpeed;
    public float RotationSpeed => _rotationSpeed;

    /// <summary>A fatal hit at least this large gives the brutal death; negative for never.</summary>
    public float DamageForExplosion => _damageForExplosion;
    public int Armor => armor;
    public float PickUpRadius => pickupRadius;
    public IReadOnlyList<ResistBoosterData> BoosterResists => boosterResists;

    public virtual void Check(ContentCheck check)
    {
        check.Require(_maxHealth > 0, "maxHealth must be above 0");
        check.Require(damageReduceDelimiter >= 1, "damageReduceDelimiter must be at least 1");
    }
}
