namespace Wobblix;

/// <summary>How one goal is shown.</summary>
/// <param name="Size">The icon's larger side, in units.</param>
/// <param name="Amount">None for a goal that is not counted in pieces.</param>
public sealed record GoalSign(Template Icon, float Size, int? Amount)
{
    /// <summary>Puts the icon and the number on an object.</summary>
    public GoalRow ShowOn(SceneObject holder, Template counterTemplate)
    {
        SceneObject icon = Icon.Spawn(parent: holder).FittedTo(Size * holder.WorldScale.X);
        Label counter = counterTemplate.Spawn(parent: holder).Get<Label>();
        counter.Text = $"{Amount}";
        return new GoalRow(icon, counter);
    }
}
