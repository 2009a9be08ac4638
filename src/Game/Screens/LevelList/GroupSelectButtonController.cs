namespace Novaquill.Game.Screens.LevelList;

/// <summary>A plain button that names a galaxy and selects it.</summary>
internal sealed class GroupSelectButtonController(Button button, Label title) : Component
{
    public void Setup(string name, int groupIndex, Action<int> selectGroup)
    {
        title.Text = name;
        button.SetListener(() => selectGroup(groupIndex));
    }
}
