namespace Engine.Ui;

/// <summary>A component that knows how large its content is. Axis 0 is the width, which is settled first.</summary>
internal interface ILayoutContent
{
    float PreferredLength(int axis);
}
