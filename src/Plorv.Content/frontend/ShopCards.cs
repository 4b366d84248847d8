using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Frontend.FrontendLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Frontend;

/// <summary>What every shop page and card is built of: a strip of cards that a pager slides with a row of dots under
/// it, a card's panel and title, its three rank boxes, and its price with a buy button and a yes or no question.</summary>
static class ShopCards
{
    /// <summary>A card stands a whole view apart from the next, so that only the page shown is in view.</summary>
    public const float cardWidth = 2600;

    /// <summary>The dots' row, under the cards.</summary>
    const float dotsY = -330;

    /// <summary>How far above or below a card's row a sideways move may look: the pagers and the card's buttons
    /// reach one another, not the difficulty buttons under the card.</summary>
    const float cardRowReach = 225;

    /// <summary>A page under the upgrade panel, hidden until its tab is chosen, with the strip its cards stand on.</summary>
    public static (Entity page, Entity strip) page(Entity upgrades, string name)
    {
        var page = upgrades.addChild(new Entity(name));
        page.setActive(false);
        return (page, page.addChild(new Entity("strip")));
    }

    /// <summary>Puts the card at its place on the strip, a card's width right of the one before.</summary>
    public static Entity place(Entity strip, Entity card, int index)
    {
        strip.addChild(card);
        card.localPosition = new Vector3(cardWidth * index, 0, 0);
        return card;
    }

    /// <summary>The page's two arrows and dots, the pager that slides its strip a card at a time, and the arrows' row
    /// in the hub's navigation.</summary>
    public static SlideBoxMover pager(MainMenuBehaviour m, Entity page, Entity strip, int count)
    {
        var left = page.addChild(menuIconButton("pagerLeft", new Vector3(-640, 0, -5), "buttonBase", "back"));
        var right = page.addChild(menuIconButton("pagerRight", new Vector3(640, 0, -5), "buttonBase", "next"));
        var pager = new SlideBoxMover
        {
            slideMenu = strip,
            leftButton = left.the<Button>(),
            rightButton = right.the<Button>(),
            slidingDist = cardWidth,
            pageCount = count,
        };
        page.add(pager);
        m.allSlideBoxMovers.Add(pager);
        addDots(page, pager, count);
        addCardRow(m, [left.the<UIControllerSelector>(), right.the<UIControllerSelector>()]);
        return pager;
    }

    /// <summary>A row of dots under a page's cards, one per card: the one shown is lit, and a press on another slides
    /// there.</summary>
    static void addDots(Entity page, SlideBoxMover pager, int count)
    {
        const float spacing = 70;
        var row = page.addChild(new Entity("pageDots") { localPosition = new Vector3(0, dotsY, -5) });
        for (var i = 0; i < count; i++)
        {
            var lit = sprite("lit", FrontendArt.screens, "pipFull", new Vector3(0, 0, -1), 0.9f);
            var toggle = new Toggle { onLook = lit };
            var dot = row.addChild(
                new Entity(
                    $"dot{i}",
                    toggle,
                    new BoxCollider { size = new Vector3(64, 64, 1), isTrigger = true },
                    new SlideIndexButtonBehaviour
                    {
                        currentIndex = i,
                        button = toggle,
                        slideBoxMoverScript = pager,
                    }
                )
                {
                    localPosition = new Vector3((i - (count - 1) / 2f) * spacing, 0, 0),
                }
            );
            dot.addChild(sprite("dark", FrontendArt.screens, "pipEmpty", Vector3.Zero, 0.9f));
            dot.addChild(lit);
            pager.allIndexButtonScripts.Add(dot.the<SlideIndexButtonBehaviour>());
        }
    }

    /// <summary>Puts a shop card's row of selectable buttons into the hub's navigation, kept to their row for
    /// sideways moves.</summary>
    public static void addCardRow(MainMenuBehaviour m, UIControllerSelector[] row)
    {
        foreach (var sel in row)
            sel.selectionRangeY = cardRowReach;
        m.allMainMenuUIContainer.AddRange(row);
    }

    /// <summary>The tablet's panel with the upgrade's name across its header.</summary>
    public static void panel(Entity card, string nameKey, float nameWidth)
    {
        card.addChild(sprite("panel", HudArt.tablet, "messagePanel", Vector3.Zero));
        var title = card.addChild(term("name", nameKey, 62, ink, new Vector3(0, 188, -1), new Vector2(nameWidth, 80)));
        title.the<TextMesh>().outlineWidth = 0;
    }

    /// <summary>Where box <paramref name="index"/> of a rank's three stands in its row.</summary>
    public static Vector3 boxAt(int index) => new(-60 + 60 * index, 0, 0);

    /// <summary>Three boxes, as many full as the ranks bought, shown once the upgrade is open; before that
    /// <paramref name="lockedLook"/>.</summary>
    public static ProgressUpgradeBoxBehaviour rankBoxes(Entity card, Vector3 at, Entity lockedLook)
    {
        var boxes = card.addChild(new Entity("levelBoxes") { localPosition = at });
        boxes.addChild(lockedLook);
        var boxOpen = boxes.addChild(new Entity("unlockedIcon"));
        var full = new Entity[3];
        var empty = new Entity[3];
        for (var b = 0; b < 3; b++)
        {
            empty[b] = boxOpen.addChild(sprite($"empty{b}", FrontendArt.screens, "boxEmpty", boxAt(b)));
            full[b] = boxOpen.addChild(
                sprite($"full{b}", FrontendArt.screens, "boxFull", boxAt(b) + new Vector3(0, 0, -0.5f))
            );
        }
        return boxes.add(
            new ProgressUpgradeBoxBehaviour
            {
                iconBoxLockedStateObj = lockedLook,
                iconBoxUnlockedStateObj = boxOpen,
                fullBoxes = full,
                emptyBoxes = empty,
            }
        );
    }

    /// <summary>The coin and the price at <see cref="PurchaseLayout.price"/>, the buy button, and the yes or no question
    /// that stands in for it, hidden until a press on buy.</summary>
    public static Purchase purchase(Entity area, PurchaseLayout at)
    {
        area.addChild(anim("coin", PickupArt.coins, "Coin_Idle", at.price - new Vector3(40, 0, 0)));
        var price = area.addChild(
            text("price", "", at.priceSize, gold, at.price, new Vector2(at.priceWidth, 70), TextAlignment.left)
        );
        var buy = area.addChild(pill("buy", at.buy, "pillButtonGreen", "Shop/Buy"));
        var question = area.addChild(new Entity("question") { localPosition = at.question });
        question.setActive(false);
        var yes = question.addChild(
            pill("yes", new Vector3(at.yesX, 0, 0), "pillButtonGreen", "MessageMenu/Yes", at.answerWidth)
        );
        var no = question.addChild(
            pill("no", new Vector3(at.noX, 0, 0), "pillButtonRed", "MessageMenu/No", at.answerWidth)
        );
        return new Purchase(price.the<TextMesh>(), buy, question, yes, no);
    }
}

/// <summary>Where a card's price (the coin stands just left of it), buy button and question stand in its purchase
/// area; the question's yes and no stand at <see cref="yesX"/> and <see cref="noX"/> along it, each
/// <see cref="answerWidth"/> wide.</summary>
readonly record struct PurchaseLayout(
    Vector3 price,
    int priceSize,
    float priceWidth,
    Vector3 buy,
    Vector3 question,
    float yesX,
    float noX,
    float answerWidth = 300
);

/// <summary>A card's price and the buttons that buy the next rank.</summary>
sealed record Purchase(TextMesh price, Entity buy, Entity question, Entity yes, Entity no)
{
    /// <summary>Hands the price, the buttons and their selection to the card's slider.</summary>
    public void wire(SliderBehaviour slider)
    {
        slider.priceText = price;
        slider.purchaseButton = buy.the<Button>();
        slider.yesButton = yes.the<Button>();
        slider.noButton = no.the<Button>();
        slider.purchaseStateObj = buy;
        slider.purchaseQuestionObj = question;
        slider.purchaseIconSel = buy.the<UIControllerSelector>();
        slider.yesSel = yes.the<UIControllerSelector>();
    }
}
