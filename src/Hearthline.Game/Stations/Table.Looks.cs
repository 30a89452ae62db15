namespace Hearthline;

public partial class Table
{
    private const float UpgradeEffectScale = 2f;

    /// <summary>Per grade, the pictures of the looks the facility popup offers.</summary>
    public StageTypeThumbnails[] gradeObjectThumbnails { get; init; } = [];

    /// <summary>
    /// Shows a look on the table without choosing it, while the facility popup offers it: on the model of the grade
    /// just paid for, whose looks these are.
    /// </summary>
    public void Preview(int value)
    {
        if (grade >= 0 && grade < gradeObjects.Length)
            SetGrade(grade);
        GradeObjectSetting.SetTypeUnder(Owner, value);
    }

    /// <summary>After a paid upgrade has raised the grade: the next model with its chairs, the look, the effect.</summary>
    public void ObjectUpgrade(int value)
    {
        FloorGate.Sound(SoundId.BuildComplete);
        SetGrade(grade);
        if (GetGradeObject(grade) is { } model)
            Pop.In(model);
        SetType(value);
        FloorGate.Effect(ParticleType.UpgradeEffect, Owner.Position, UpgradeEffectScale);
    }
}
