namespace Orvex.LocalServer;

/// <summary>A hero skill and its cooldown. It starts a battle half charged.</summary>
internal sealed class SkillButton(SkillRecipe recipe, byte level)
{
    public SkillRecipe Recipe { get; } = recipe;

    /// <summary>Milliseconds left.</summary>
    public float Cooldown { get; set; } = recipe.Record.cooldown._value(level) / 2;

    public bool IsReady => Cooldown <= 0;

    public void Restart() => Cooldown = Recipe.Record.cooldown._value(level);
}
