/*
 * Checks the skeleton the character is assembled from: its parent links, where the joints sit and
 * its left-right symmetry. The tests read CharacterRig directly and use CharacterArt only for the
 * size and pivot of a parent's picture.
 */
using PetHouse.Game.Art.Character;

namespace PetHouse.Game.Tests.Art.Character;

public class CharacterRigTests
{
    [Fact]
    public void The_rig_is_one_tree_rooted_at_the_body_with_each_part_after_its_parent()
    {
        var seen = new HashSet<string>();
        foreach (var part in CharacterRig.Parts)
        {
            // A parent must already have been seen, which rules out cycles and lets code build the
            // tree in one pass over the list.
            if (part.Parent is not null) Assert.Contains(part.Parent, seen);
            Assert.True(seen.Add(part.Name), $"{part.Name} is listed twice");
        }
        var root = Assert.Single(CharacterRig.Parts, p => p.Parent is null);
        Assert.Equal(CharacterPartNames.Body, root.Name);
        Assert.Same(root, CharacterRig.Root);
        string[] expected = ["Body", "Head", "Hair", "LeftEar", "RightEar", "Eyes", "Mouth", "Blush", "LeftArm", "RightArm", "LeftLeg", "RightLeg", "Tail"];
        // Both sides are sorted, because the order is free beyond parents coming first.
        Assert.Equal(expected.Order(), seen.Order());
    }

    [Theory]
    [InlineData("Head", "Body")]
    [InlineData("Hair", "Head")]
    [InlineData("LeftEar", "Head")]
    [InlineData("RightEar", "Head")]
    [InlineData("Eyes", "Head")]
    [InlineData("Mouth", "Head")]
    [InlineData("Blush", "Head")]
    [InlineData("LeftArm", "Body")]
    [InlineData("RightArm", "Body")]
    [InlineData("LeftLeg", "Body")]
    [InlineData("RightLeg", "Body")]
    [InlineData("Tail", "Body")]
    public void Each_joint_lies_inside_its_parents_picture_so_a_turned_part_stays_attached(string name, string parent)
    {
        var part = CharacterRig.Part(name);
        Assert.Equal(parent, part.Parent);
        // Skin 0 is enough, since the skins share regions and pivots.
        var parentSprite = CharacterArt.PartSprite(0, parent);
        var size = parentSprite.Size;
        // LocalPosition starts at the parent's pivot; adding pivot times size measures it from the
        // picture's lower left corner. With size 2, pivot 0.5 and position -0.6, the joint is at
        // 0.4, inside 0 to 2.
        var fromCorner = part.LocalPosition + parentSprite.Pivot * size;
        Assert.InRange(fromCorner.X, 0, size.X);
        Assert.InRange(fromCorner.Y, 0, size.Y);
    }

    [Fact]
    public void Paired_parts_mirror_each_other_across_the_middle()
    {
        foreach (var (left, right) in new[] { ("LeftEar", "RightEar"), ("LeftArm", "RightArm"), ("LeftLeg", "RightLeg") })
        {
            var l = CharacterRig.Part(left);
            var r = CharacterRig.Part(right);
            // The sign check is needed because two parts both at x = 0 would pass the mirror check
            // below.
            Assert.True(l.LocalPosition.X < 0, $"{left} should be on the screen's left");
            Assert.Equal(-r.LocalPosition.X, l.LocalPosition.X, 3);
            Assert.Equal(r.LocalPosition.Y, l.LocalPosition.Y, 3);
            // Pivots are fractions of the width, so a pivot of 0.3 mirrors to 0.7.
            Assert.Equal(1 - r.Pivot.X, l.Pivot.X, 3);
        }
    }
}
