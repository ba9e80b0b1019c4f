/*
 * Checks the evaluation of cards from the bottom up: the kind five cards make, the comparison of
 * two hands, the choice of the best five, and the combinations that such a choice can draw on.
 * Cards turns short text into cards and is also used by the other poker tests; Short turns a card
 * back into text. Evaluated fills a hand and calculates it, which has to happen before its kind is
 * read or it is compared.
 */
namespace BlueLedger.Tests.Game.Pastimes;

/// <summary>Cards and hands: what five cards make, which hand wins, and the best five of seven.</summary>
public sealed class PokerHandTests
{
    /// <summary>
    /// The five nested loops start one past the card before, so each of the 2,598,960 sets of five
    /// comes up once and in one order only.
    /// </summary>
    [Fact]
    public void EveryFiveCardHandIsCountedWithTheAceOnlyHigh()
    {
        var deck = Enum.GetValues<PokerCardRanks>()
            .SelectMany(rank => Enum.GetValues<PokerCardSuits>().Select(suit => new PokerCard(suit, rank))).ToArray();
        var counts = new int[9];
        // One hand serves for all rounds, so Clear must leave nothing behind from the five cards
        // before.
        var hand = new PokerHand();
        for (var a = 0; a < 52; a++)
        {
            for (var b = a + 1; b < 52; b++)
            {
                for (var c = b + 1; c < 52; c++)
                {
                    for (var d = c + 1; d < 52; d++)
                    {
                        for (var e = d + 1; e < 52; e++)
                        {
                            hand.Clear();
                            hand.AddCards([deck[a], deck[b], deck[c], deck[d], deck[e]]);
                            hand.CalculateHand();
                            // The kind's number is the index, running from NoPair at 0 to
                            // StraightFlush at 8.
                            counts[(int)hand.Type]++;
                        }
                    }
                }
            }
        }

        // With the ace only high there are nine straights, not ten. A to 5 makes 1,024 hands:
        // 1,020 of mixed suits count as NoPair, the 4 of one suit as flushes. That gives 9 times
        // 1,020 or 9,180 straights, 5,108 + 4 flushes and 9 times 4 straight flushes.
        Assert.Equal([1_303_560, 1_098_240, 123_552, 54_912, 9_180, 5_112, 3_744, 624, 36], counts);
    }

    /// <summary>
    /// Hands of fewer than five cards are valid as well: pairs and fours count as usual, and no
    /// cards at all make NoPair.
    /// </summary>
    [Theory]
    [InlineData("AS 2H 3D 4C 5S", "NoPair")]
    [InlineData("AH 2H 3H 4H 5H", "Flush")]
    [InlineData("TH JH QH KH AH", "StraightFlush")]
    [InlineData("9C TD JH QS KS", "Straight")]
    [InlineData("2C 2D 2H 2S", "FourOfAKind")]
    [InlineData("2C 2D 5H 5S", "TwoPairs")]
    [InlineData("7C", "NoPair")]
    [InlineData("7C 7D", "OnePair")]
    [InlineData("", "NoPair")]
    public void AHandIsTheStrongestKindItMakes(string cards, string kind)
    {
        var hand = new PokerHand();
        hand.AddCards(Cards(cards));
        hand.CalculateHand();
        Assert.Equal(kind, hand.Type.ToString());
    }

    // The sign of the first hand against the second.
    [Theory]
    [InlineData("3C 3D 3H KC KD", "5C 5D 5H 2C 2D", -1)]
    [InlineData("KC KD 2H 2C 4D", "QC QD JH JC AD", 1)]
    [InlineData("9C 9D AH 4C 2D", "9H 9S KH QC JD", 1)]
    [InlineData("9C 9D AH 4C 2D", "9H 9S AS 4D 2H", 0)]
    [InlineData("2C 3D 4H 5C 7D", "AC 2D 3H 4C 5D", -1)]
    [InlineData("8C 8D 8H 4C 4D", "8S 8C 8D 3C 3D", 1)]
    [InlineData("TC JD QH KC AD", "2H 3H 4H 6H 7H", -1)]
    public void HandsCompareByKindThenCardsInUseThenKickers(string first, string second, int sign)
    {
        var (a, b) = (Evaluated(first), Evaluated(second));
        // Only the sign matters, not the size of the result. Kings and twos beat queens and jacks
        // on the higher pair, before the ace kicker is looked at; two pairs of nines with equal
        // kickers give 0, so suits break no tie.
        Assert.Equal(sign, Math.Sign(a.CompareHand(b)));
        // The comparison must turn round exactly when the hands are swapped, and a tie must stay a
        // tie.
        Assert.Equal(-sign, Math.Sign(b.CompareHand(a)));
    }

    /// <summary>
    /// The first row holds a straight from 2 to 6 too, but the flush outranks it. The cards are
    /// expected from low to high, and the pair of aces comes back as AD AS although it was given
    /// the other way round.
    /// </summary>
    [Theory]
    [InlineData("2H 9H", "3C 4D 5H 6S KH QH", "Flush", "2H 5H 9H QH KH")]
    [InlineData("5H 6H", "7H 8H 9H 2H", "StraightFlush", "5H 6H 7H 8H 9H")]
    [InlineData("AS KS", "QD 2C 7H", "NoPair", "2C 7H QD KS AS")]
    [InlineData("AS AD", "", "OnePair", "AD AS")]
    public void TheBestHandTakesTheStrongestFiveOfTheHoleAndCommunityCards(
        string hole, string community, string kind, string shown)
    {
        var best = PokerHand.CreateBestHand(Cards(hole), Cards(community));
        Assert.Equal(kind, best.Type.ToString());
        Assert.Equal(shown, string.Join(' ', best.Cards.Select(Short)));
    }

    [Fact]
    public void APlayersHandHasNoBestHandUntilClearedOrDealtAndShowsAPocketPair()
    {
        using var run = new ScratchRun();
        var game = new PokerGame(1000, 100);
        var hand = new PlayerPokerHand(game);
        // A new hand has null here, whereas a cleared one has an empty best hand of kind NoPair.
        Assert.Null(hand.BestHand);

        hand.Clear();
        Assert.Equal((PokerHandTypes.NoPair, 0), (hand.BestHand!.Type, hand.BestHand.Cards.Count));
        // DealCard brings the best hand up to date by itself; no UpdateHand is called in between.
        hand.DealCard(new PokerCard(PokerCardSuits.Clubs, PokerCardRanks.Joker));
        Assert.Equal((PokerHandTypes.NoPair, 1), (hand.BestHand!.Type, hand.BestHand.Cards.Count));
        hand.DealCard(new PokerCard(PokerCardSuits.Hearts, PokerCardRanks.Joker));
        Assert.Equal(PokerHandTypes.OnePair, hand.BestHand!.Type);
    }

    [Fact]
    public void RanksAreWrittenAsOnTheCornerOfACard()
    {
        Assert.Equal(
            "2 9 10 J Q K A",
            string.Join(' ', new[] { 0, 7, 8, 9, 10, 11, 12 }.Select(rank => ((PokerCardRanks)rank).GetShortText())));
        // Casting 13 to the enum raises no error in C#, so GetShortText itself has to refuse a
        // rank past the ace at 12.
        var error = Assert.Throws<InvalidOperationException>(() => ((PokerCardRanks)13).GetShortText());
        Assert.Equal("Invalid rank: 13", error.Message);
        Assert.Equal("Hearts Q", new PokerCard(PokerCardSuits.Hearts, PokerCardRanks.Queen).ToString());
    }

    [Fact]
    public void CombinationsComeInTheOrderOfTheirPositionsAndAgainOnEveryPass()
    {
        int[] seven = [0, 1, 2, 3, 4, 5, 6];
        // The sequence is walked several times below, by Count, Take and Last, and must start
        // afresh each time.
        var five = CardCominationFinder.GetPermutations(seven, 5);
        Assert.Equal(21, five.Count());
        Assert.Equal(
            ["01234", "01235", "01236", "01245"],
            five.Take(4).Select(static list => string.Concat(list)).ToArray());
        Assert.Equal("23456", string.Concat(five.Last()));
        // Five of six gives 6 combinations and five of five just one; with only four cards the
        // result is empty, not an error.
        Assert.Equal(6, CardCominationFinder.GetPermutations(seven[..6], 5).Count());
        Assert.Equal("01234", string.Concat(Assert.Single(CardCominationFinder.GetPermutations(seven[..5], 5))));
        Assert.Empty(CardCominationFinder.GetPermutations(seven[..4], 5));
    }

    /// <summary>Cards written as rank and suit: "TH" is the ten of hearts, "JC" the jack of clubs.</summary>
    internal static List<PokerCard> Cards(string cards) =>
        cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(static card => new PokerCard(
            "CDHS".IndexOf(card[1]) is var suit and >= 0 ? (PokerCardSuits)suit : throw new ArgumentException(card),
            (PokerCardRanks)"23456789TJQKA".IndexOf(card[0]))).ToList();

    /// <summary>
    /// The letters stand at the positions of the enum values, as in Cards. Both places must keep
    /// the same order, or expected and shown cards would no longer match.
    /// </summary>
    private static string Short(PokerCard card) => $"{"23456789TJQKA"[card.RankNumber]}{"CDHS"[(int)card.Suit]}";

    private static PokerHand Evaluated(string cards)
    {
        var hand = new PokerHand();
        hand.AddCards(Cards(cards));
        hand.CalculateHand();
        return hand;
    }
}
