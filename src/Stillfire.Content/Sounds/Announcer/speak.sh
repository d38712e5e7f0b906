#!/bin/sh
# Remakes the announcer's lines, which are committed so that a build needs neither tool. Needs espeak-ng and sox.
set -eu
cd "$(dirname "$0")"

# A low, slow voice with a chest and some presence, squeezed to carry over gunfire, doubled, in a small arena.
say() {
  file=$(echo "$1" | tr 'A-Z ' 'a-z-' | tr -cd 'a-z-').wav
  espeak-ng -v en-us+m3 -s 148 -p 32 --stdout "$1" |
    sox -R -V1 -t wav - -b 16 -c 1 "$file" \
      gain -12 silence 1 0.005 0.1% reverse silence 1 0.005 0.1% reverse \
      speed 0.93 rate 22050 highpass 70 bass +4 160 equalizer 3000 1q +5 treble +4 5000 \
      norm -6 compand 0.003,0.08 6:-60,-60,-35,-22,-6,-9 pad 0.005 0.3 \
      chorus 0.8 0.9 22 0.25 0.6 1.5 -s echo 0.9 0.9 95 0.14 reverb 28 55 60 \
      norm -2
}

say "Bullseye!"
say "Dead on!"
say "First one down!"
say "Two for one!"
say "What a pair!"
say "Hat trick!"
say "Clean sweep!"
say "Fresh firepower!"
say "Good choice!"
say "Ready to roll!"
say "Here comes the boss!"
say "Safe and sound!"
say "What a find!"
