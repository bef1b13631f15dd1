namespace Dave.Client;

/// <summary>A position for each page of the menu.</summary>
public sealed class PageToPosDict : Dictionary<MenuPages, Vector2>;

/// <summary>Moves its node to the position of the menu page that opens. On a page without one it stays put.</summary>
public sealed class ChangePositionPerPage(PageToPosDict positions) : Component
{
    protected override void OnCreate() => MenuActions.MenuPageChangeAction += OnPageChange;

    protected override void OnDestroy() => MenuActions.MenuPageChangeAction -= OnPageChange;

    private void OnPageChange(MenuPages page) => Node.Position = positions.GetValueOrDefault(page, Node.Position);
}
