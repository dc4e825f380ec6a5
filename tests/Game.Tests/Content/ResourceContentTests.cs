/*
 * Checks that names used to load resources, and the methods that create and open views, match what
 * really exists. Names come from ResourceMap, from the shipped definitions or by reflection over
 * ViewBuilderManager and the Widget classes, and are held against the asset catalogs or the
 * resource service. The tests share a started game, which supplies the preloaded resources and the
 * screen on which views are made.
 */
using System.Reflection;
using Definitions.Currencies;
using Definitions.Students.Interactions;
using Engine.Assets;
using Engine.Audio;
using Framework.Resources;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.Resources;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Foundation.Views;
using Game.World.Preloading;

namespace Game.Tests.Content;

public sealed class ResourceContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each theory case, so this game is
    /// never shared between them, and Dispose ends it afterwards.
    /// </summary>
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// One hit among the sources is enough, whichever it is. A name that none of them knows fails.
    /// </summary>
    [Fact]
    public void Every_name_of_the_resource_map_resolves() =>
        Assert.All(
            ResourceMap.AllNames,
            name =>
                Assert.True(
                    AssetCatalog.Contains(name)
                        || SceneCatalog.Contains(name)
                        || Sprite.Find(name) is not null
                        || AssetCatalog.Find<AudioClip>(name) is not null
                        || AssetCatalog.Find<TextAsset>(name) is not null
                )
        );

    [Fact]
    public void Currency_tags_fall_back_to_soft_money_and_icon_choices_are_names_of_the_table()
    {
        // The first three results belong to the soft currency, an empty id and an unknown id: the
        // last two must give the soft icon instead of throwing.
        Assert.Equal(
            [
                .. Enumerable.Repeat("<sprite name=Icon_SoftCurrency>", 3),
                "<sprite name=Icon_HardCurrency>",
                "<sprite name=Icon_ManagerCurrency>",
            ],
            new[] { CurrencyIds.Soft, "", "Currency_Unknown", CurrencyIds.Hard, CurrencyIds.Manager }.Select(
                UiSpriteUtility.GetSpriteNameById
            )
        );

        var choices = ResourceMapIconSourceLoader.ResourceMapIconNames;
        // Assert.Subset takes the larger set first, so this asks that the three names are among
        // the choices, which may hold more.
        Assert.Subset(choices.ToHashSet(), new HashSet<string>(["Icon_Shop", "Button_Close", "Button_Click"]));
        Assert.DoesNotContain(choices, name => name.EndsWith("Pack"));
        Assert.All(choices, name => Assert.True(name.Contains("Icon") || name.Contains("Button"), name));
    }

    [Fact]
    public void The_game_data_opens_no_vacant_name()
    {
        // The definitions name their resources in properties of different classes, so these are
        // found by property name. A resource property under a name that is not listed here would
        // go unchecked. Values that are null or no string become null in the list.
        var resources = Shipped
            .All<object>(Shipped.Defs)
            .SelectMany(def =>
                def.GetType()
                    .GetProperties()
                    .Where(property =>
                        property.Name
                            is "Prefab"
                                or "PrefabId"
                                or "OpenedPrefabId"
                                or "ResourceName"
                                or "MeshName"
                                or "Material"
                                or "MaterialName"
                                or "CarMaterial"
                    )
                    .Select(property => property.GetValue(def) as string)
            )
            .ToList();

        // Proves that the search reaches real items; with an empty list the next check would pass
        // without testing anything.
        Assert.Contains(ResourceMap.ItemGun, resources);
        Assert.Empty(resources.Intersect(ResourceMap.VacantNames));
    }

    [Theory, MemberData(nameof(Shipped.FloorIds), MemberType = typeof(Shipped))]
    public void Every_item_that_a_student_can_hold_on_a_floor_is_preloaded_there(string floorId)
    {
        var carried = Shipped
            .All<StudentItemDef>(Shipped.Floor(floorId))
            .Select(item => item.Prefab)
            .Distinct()
            .ToList();
        // The floor that the shared game already runs is not started twice. For it this variable
        // stays null, which using accepts, and only a game started here is disposed here.
        using var game = floorId == _game.Floor.Id ? null : TestGame.Start(new TestGameOptions { Floor = floorId });
        var playing = game ?? _game;

        // The rooms' own interactions (canteen, vending, beds) hold items that the shared list lacks.
        Assert.Contains("ItemFork", Shipped.All<StudentItemDef>(Shipped.Floor("Floor_1")).Select(item => item.Prefab));
        // What is left over are items a student can carry but the collector does not list for
        // preloading. The next check then loads each one to prove that it is there.
        Assert.Empty(carried.Except(GameResourcesCollector.GetStudentLocationItemsNames(playing.Floor)));
        Assert.All(
            carried,
            name => Assert.NotNull(playing.Get<ResourceService>().LoadResourcePreloaded<Template>(name))
        );
    }

    [Fact]
    public void Every_view_template_is_preloaded_and_can_be_made()
    {
        // A name counts as a view only if it finds a template whose prototype has a Widget. Other
        // assets give null and drop out.
        var views = AssetCatalog
            .Names.Where(name => AssetCatalog.Find<Template>(name)?.Prototype.Get<Widget>() is not null)
            .ToList();

        Assert.Contains(ResourceMap.WidgetTooltip, views);
        // There is no assert: a view that is not preloaded or cannot be built has to throw. Each
        // copy is destroyed at once so that views do not pile up on the screen.
        foreach (var name in views)
            _game
                .Get<ResourceService>()
                .LoadResourcePreloaded<Template>(name)
                .Instantiate(_game.View<ScreenGame>().Node)
                .Destroy();
    }

    [Fact]
    public void Every_create_method_has_a_template_of_its_name_and_class()
    {
        const string verb = "Create";
        var creators = typeof(ViewBuilderManager)
            .GetMethods()
            .Where(method => method.Name.StartsWith(verb, StringComparison.Ordinal))
            .ToList();

        Assert.NotEmpty(creators);
        // The name after the verb picks the template: CreateTooltip would need WidgetTooltip. Its
        // widget must be of the method's return type or derived from it.
        Assert.All(
            creators,
            method =>
                Assert.IsAssignableFrom(
                    method.ReturnType,
                    AssetCatalog.Get<Template>("Widget" + method.Name[verb.Length..]).Prototype.Get<Widget>()
                )
        );
    }

    [Fact]
    public void The_view_builder_can_run_every_build_method_of_every_view()
    {
        var openers = typeof(ViewBuilderManager)
            .GetMethods()
            .Where(method => method.Name == "AddInnerView" || method.Name.StartsWith("Show", StringComparison.Ordinal))
            .ToList();
        // Lists the BuildView overloads that no opener matches. An opener fits if the view can
        // stand for its return type and the parameter types are equal in number and order.
        // AddInnerView has two leading parameters of its own, so one taking A, B, int fits
        // BuildView(int). DeclaredOnly keeps an inherited overload from being reported again for
        // each subclass, and an overload declared on an abstract view is not looked at.
        var unreachable =
            from view in typeof(Widget).Assembly.GetTypes()
            where view.IsSubclassOf(typeof(Widget)) && !view.IsAbstract
            from build in view.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            where build.Name == "BuildView"
            where
                !openers.Exists(opener =>
                    view.IsAssignableTo(opener.ReturnType)
                    && TypesOf(opener).Skip(opener.Name == "AddInnerView" ? 2 : 0).SequenceEqual(TypesOf(build))
                )
            select $"{view.Name}: {build}";

        Assert.Empty(unreachable);

        static IEnumerable<Type> TypesOf(MethodInfo method) =>
            method.GetParameters().Select(parameter => parameter.ParameterType);
    }
}
