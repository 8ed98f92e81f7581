#!/usr/bin/env bash
# Draws English labels beside a screenshot of the game: label.sh SHOT OUT < LABELS, as in
#   docs/pictures/label.sh shot.png docs/pictures/hud.jpg < docs/pictures/hud.labels
# Each line of LABELS is "SIDE X Y TEXT": SIDE is L or R, and X Y the point that the label points at, in the pixels of a
# 633 x 1126 shot of the window (a shot of another size is scaled). The labels of a side go down its margin in the order
# given; put the one nearer the margin first where two are level. Needs ImageMagick.
set -euo pipefail

shot=$1 out=$2
width=540 margin=300 size=19 line_height=27

left=() right=()
while read -r side x y text; do
    [ -n "$side" ] || continue
    entry="$((x * width / 633)) $((y * width / 633)) $text"
    if [ "$side" = L ]; then left+=("$entry"); else right+=("$entry"); fi
done

draw=()
place() { # place SIDE ENTRY...: one label after another, each level with its point unless the one above is in the way
    local side=$1 next=0 x y text label_y from_x to_x
    shift
    for entry in "$@"; do
        read -r x y text <<<"$entry"
        label_y=$((y > next ? y : next))
        next=$((label_y + line_height + 4))
        if [ "$side" = L ]; then
            from_x=$((margin - 8)) to_x=$((margin + x))
            draw+=(-stroke none -gravity NorthEast -annotate "+$((width + margin + 14))+$((label_y - size / 2 - 3))" "$text")
        else
            from_x=$((margin + width + 8)) to_x=$((margin + x))
            draw+=(-stroke none -gravity NorthWest -annotate "+$((width + margin + 14))+$((label_y - size / 2 - 3))" "$text")
        fi
        draw+=(-stroke '#e8542f' -gravity NorthWest -draw "line $from_x,$label_y $to_x,$((y))"
            -draw "circle $to_x,$y $((to_x + 5)),$y")
    done
}
[ ${#left[@]} -eq 0 ] || place L "${left[@]}"
[ ${#right[@]} -eq 0 ] || place R "${right[@]}"

convert "$shot" -resize "${width}x" -bordercolor white -border "${margin}x0" \
    -font DejaVu-Sans -pointsize "$size" -fill '#e8542f' -strokewidth 2 \
    "${draw[@]}" -strip -sampling-factor 4:2:0 -interlace Plane -quality 78 "$out"
